/*
 * Animates the spray can: callers set targets and OnUpdate moves towards them frame by frame.
 * _currentScale follows the visible flag, colour and label changes share _swapColorTimer, and
 * ApplyScale folds both into one size. While Util.InputFinger holds, each frame also steps the
 * gradient and stores the result in BrushManager.GradientColor, which PaintBridge hands to the
 * painting as its colour.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The spray can beside the case: it grows in and shrinks away, squashes while its colour or label
/// changes, sprays while the finger drags, and sweeps a gradient brush's colour back and forth.
/// </summary>
public sealed class SprayCanView : Component, ISprayCan
{
    const float _scaleSpeed = 3f;
    const float _swapColorSpeed = 3f;

    public MeshRenderer? _canRenderer;
    public List<ParticleSystem> _particles = new();
    public Transform? _canTransform;
    public Color _currentColor;
    public Texture? _currentTexture;
    bool _isVisible;
    float _currentScale;
    /// <summary>
    /// Runs from 0 to 1 over one squash, with the swap at 0.5; 0 and 1 both mean full size.
    /// </summary>
    float _swapColorTimer;
    bool _isSwapping;
    bool _isTexture;
    Color _nextColor;
    public Animator? _animator;
    Texture? _texture;
    public float gradienTimeIndex;
    public bool increase = true;
    public float gradientStep = 0.02f;
    public bool firstShow;
    public bool isGrandient;
    public bool FirstTex;

    public float CurrentScale => _currentScale;
    public bool IsVisible => _isVisible;

    protected override void OnCreate()
    {
        _canRenderer = GetComponentInChildren<MeshRenderer>(true);
        _particles = GetComponentsInChildren<ParticleSystem>(true);
        // Only the renderer's transform is scaled; Show positions the component's own transform.
        _canTransform = _canRenderer?.Transform;
        ApplyScale();
    }

    Material? Label => _canRenderer?.GetMaterial(1);

    public void Show()
    {
        SceneObject.SetActive(true);
        if (BrushManager.Instance is { } brushes) Transform.Position = brushes.SpranPos;
        _isVisible = true;
        _swapColorTimer = 0f;
    }

    /// <summary>
    /// Only turns the target round: the object stays active so that OnUpdate can shrink it, which
    /// takes about a third of a second from full size.
    /// </summary>
    public void Hide() => _isVisible = false;

    public void SetColor(Color color, Texture? pDecal)
    {
        if (!firstShow)
        {
            // With a gradient the first label colour is a neutral grey. _currentColor still takes
            // the real colour, so the swap in OnUpdate sees no difference and leaves the grey in
            // place.
            Label?.SetColor("_Color", BrushManager.Instance?.Gradient != null ? new Color(0.5f, 0.5f, 0.5f, 0.5f) : color);
            _currentColor = color;
            firstShow = true;
        }
        Label?.SetTexture("_Decal", pDecal);
        _nextColor = color;
        // Only a fully grown can squashes. Otherwise the timer starts at its end, adding no dip to
        // the growth, and the next update swaps the colour at once. The exact comparison works
        // because OnUpdate clamps the scale to 1.
        _swapColorTimer = _currentScale == 1f ? 0f : 1f;
        _isSwapping = true;
    }

    public void SetTexture(Texture? pTexture)
    {
        if (!FirstTex)
        {
            Label?.SetTexture("_MainTex", pTexture);
            _currentTexture = pTexture;
            FirstTex = true;
        }
        _texture = pTexture;
        _swapColorTimer = _currentScale == 1f ? 0f : 1f;
        _isTexture = true;
    }

    public void SetGlow(float _value) => _canRenderer?.GetSharedMaterial(1)?.SetFloat("_Emission", _value);

    public void ToggleParticles(bool spraying)
    {
        foreach (var p in _particles)
        {
            if (!p.Exists()) continue;
            // Play is skipped while already emitting, so repeated calls during a drag do not
            // restart the spray.
            if (spraying) { if (!p.IsEmitting) p.Play(); }
            else p.Stop();
        }
    }

    public void ControllAnimator(bool pPlay)
    {
        if (_animator != null) _animator.Enabled = pPlay;
    }

    public void SetParticlesColor(Color color, Color color2)
    {
        foreach (var p in _particles)
            if (p.Exists()) p.StartColor = new MinMaxColor(color, color2);
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        _currentScale = Math.Clamp(_currentScale + dt * (_isVisible ? _scaleSpeed : -_scaleSpeed), 0f, 1f);
        ApplyScale();
        if (_isSwapping)
        {
            _swapColorTimer = Math.Clamp(_swapColorTimer + dt * _swapColorSpeed, 0f, 1f);
            // From the halfway point, where the can is squashed to nothing, the new colour goes on
            // unseen.
            if (_swapColorTimer >= 0.5f && _nextColor != _currentColor)
            {
                _currentColor = _nextColor;
                Label?.SetColor("_Color", _currentColor);
            }
        }
        if (_isTexture)
        {
            _swapColorTimer = Math.Clamp(_swapColorTimer + dt * _swapColorSpeed, 0f, 1f);
            if (_swapColorTimer >= 0.5f && !ReferenceEquals(_texture, _currentTexture))
            {
                _currentTexture = _texture;
                Label?.SetTexture("_MainTex", _currentTexture);
            }
        }
        if (Util.InputFinger()) UpdateGradientColor();
    }

    void ApplyScale()
    {
        if (_canTransform == null) return;
        // At full scale, timer 0.25 gives 1 - 0.71 = 0.29 of the size, 0.5 gives 0, and 1 is back
        // to full.
        var s = _currentScale * (1f - MathF.Sin(_swapColorTimer * MathF.PI));
        _canTransform.LocalScale = new System.Numerics.Vector3(s);
    }

    public void UpdateGradientColor() => SetGradientColor();

    public void SetGradientColor()
    {
        var brushes = BrushManager.Instance;
        if (brushes?.Gradient is not { } gradient) return;
        // The step is per frame, not per second: at 0.02 a sweep from 0 to 1 takes about 50
        // frames.
        gradienTimeIndex += increase ? gradientStep : -gradientStep;
        // Direction changes only at the ends: reaching 1 sets increase to false, reaching 0 sets
        // it to true. The index may overshoot by a fraction of a step, hence the clamp below.
        if (gradienTimeIndex >= 1f || gradienTimeIndex <= 0f) increase = gradienTimeIndex <= 0f;
        brushes.GradientColor = gradient.Evaluate(Math.Clamp(gradienTimeIndex, 0f, 1f));
        if (brushes.SprayCanView is not SprayCanView can) return;
        // Particles range from 0.9 of the paint colour, opaque, to 0.99 of it (0.9 × 1.1) at half
        // alpha.
        var c = brushes.GradientColor * 0.9f;
        can.SetParticlesColor(new Color(c.R, c.G, c.B, 1f), new Color(c.R * 1.1f, c.G * 1.1f, c.B * 1.1f, 0.5f));
    }
}
