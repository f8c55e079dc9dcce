/*
 * Holds a newly chosen paint back until a countdown ends, then writes its texture and colour to
 * the liquid's material. A choice made during the wait replaces the target and restarts the
 * countdown.
 */
namespace CaseStudio.Game.Painting;

/// <summary>The paint inside the bottle, which takes the chosen colour half a second after the choice.</summary>
public sealed class PouringToolLiquidView : Component
{
    public const float ChangeColorTime = 0.5f;

    Renderer? _renderer;
    PouringColorConfig? _targetColor;
    float _changeColorTimer = -1f;

    protected override void OnCreate()
    {
        _renderer = GetComponent<Renderer>();
        // The renderer gets a material of its own, so recolouring the liquid does not recolour
        // other users of the shared one.
        if (_renderer?.SharedMaterial is { } m) _renderer.SharedMaterial = new Material(m);
        PouringController.PouringColorChanged += OnColorChanged;
    }

    protected override void OnDestroyed() => PouringController.PouringColorChanged -= OnColorChanged;

    void OnColorChanged(PouringColorConfig color)
    {
        _targetColor = color;
        _changeColorTimer = ChangeColorTime;
    }

    protected override void OnUpdate()
    {
        // Zero or below means idle, so the paint is applied once, on the frame that crosses zero.
        if (_changeColorTimer <= 0f) return;
        _changeColorTimer -= Time.DeltaTime;
        if (_changeColorTimer > 0f || _renderer?.SharedMaterial is not { } m || _targetColor is not { } c) return;
        m.MainTexture = c.IsGradientColor ? c.GradientTexture : null;
        m.Color = c.paintColor;
    }
}
