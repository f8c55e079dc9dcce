using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Sponging the sprayed pop-it dry: each painted part's paint becomes the base of a wet layer, the
/// sponge slides in and follows the finger, and where it wipes the paint shows crisp. Once enough of
/// the measured layer is wiped the case dries by itself at the finger's release, the sponge leaves,
/// praise plays, and after an advert the bubbles take the painted look. Next ends it at any time.
/// The phone and earbud cases differ in the share that counts as wiped and where the sponge works.
/// </summary>
public abstract class PopItSpongeStep : Component
{
    public const string Placement = "PopItSpongeDone";
    public const string RealWhite = "UI/realwhite";
    public const string SpongeClip = "sponge_001";

    public NextButtonView? NextButtonView;
    public Button? NextButton;
    public Button? CancleButton;
    public SceneObject? Tool;
    public SceneObject? Mask;
    public ChannelCounter? _channelCounter;
    public Action? OnNextAction;
    public const int animClip = 10;
    public bool active;
    public bool end;
    public bool endOnce;
    public SceneObject? CottonBall;
    public List<ParticleSystem> _particleSystems = new();
    public bool played;
    public Animator? _animator;
    public Vector3 outSideScreenPos = new(-1.04f, 0.37f, 0.1789f);
    public VibrateGate isVibrate = new();

    /// <summary>The wiped share at which the case dries by itself.</summary>
    protected abstract float Threshold { get; }

    /// <summary>Where the sponge works, under the case root.</summary>
    protected abstract Vector3 MoveToPos { get; }

    /// <summary>Makes the sponge; the phone case may offer a revenge soap first.</summary>
    protected abstract void MakeSponge();

    bool _ended;

    public float Progress => _channelCounter.Exists() ? PopItRules.Wiped(_channelCounter.CountB, _channelCounter.Total) : 0f;

    static StepPopItBase PopIt => StepPopItBase.GetInstance();

    /// <summary>Begins the step: the merge, Next wired, the sponge on its way.</summary>
    public void BeginSponge(IOrderStage? stage)
    {
        active = end = endOnce = _ended = false;
        CancleButton?.SceneObject.SetActive(false);
        Mask?.SetActive(false);
        NextButtonView?.Hide();
        NextButton?.OnClick.RemoveListener(OnEnd);
        NextButton?.OnClick.AddListener(OnEnd);
        if (stage != null) stage.StartRoutine(PrepareDry());
        else StartRoutine(PrepareDry());
        MakeSponge();
    }

    /// <summary>Each painted part's paint becomes the crisp layer over a blurred copy, with a fresh wiping layer; the last part is measured.</summary>
    public IEnumerator PrepareDry()
    {
        var stage = OrderStage.Current;
        stage?.EnsureHud();
        stage?.FillAmount?.SetFillValue(0f);
        stage?.FillGameobject?.SetActive(true);
        stage?.Canvas?.SetActive(true);
        stage?.HariDryCamera?.SetActive(true);
        foreach (var part in PopIt.popItPaint.ToList())
        {
            yield return null;
            yield return Wait.EndOfFrame;
            if (!part.Exists() || part.GetComponent<MeshRenderer>() is not { } renderer || renderer.Material is not { } material) continue;
            if (material.GetTexture(MLStringDefine._paint) is not RenderTexture paint) continue;
            var copy = Util.RenderTexture2Texture2D(paint);
            var blurred = new RenderTexture(paint.Width, paint.Height, 0);
            var blur = Resources.Load<Material>(MLStringDefine.Blur) ?? new Material(Shader.Find(Shader.BlurName)!);
            Graphics.Blit(paint, blurred, blur);
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(0.1f);
            if (!part.Exists()) continue;
            stage?.ImagePhone?.SceneObject.SetActive(false);
            MakeWetLayer(part, material, copy, blurred);
        }
        stage?.Canvas?.SetActive(false);
        stage?.HariDryCamera?.SetActive(false);
        if (OrderStage.Current is { } now) now.ShieldPaint = false;
        Tool?.SetActive(true);
        this.DelayedCall(PopItRules.NextDelay, () => NextButtonView?.Show());
        active = true;
    }

    void MakeWetLayer(SceneObject part, Material material, Texture paint, RenderTexture blurred)
    {
        var wet = new Material(material);
        wet.SetTexture(MLStringDefine._yunran, blurred);
        wet.SetTexture(MLStringDefine._paint, paint);
        PaintLayers.DestroyAll(part);
        if (part.GetComponent<MeshRenderer>() is { } renderer) renderer.SharedMaterial = wet;
        // A starting texture is tinted by the layer's colour, so white keeps it as it is.
        var start = OffCaseWiped(part, paint.Width, paint.Height);
        var layer = PaintLayers.AddTexture(part, 0, MLStringDefine._hunhe, clear: start != null ? Color.White : Color.Clear);
        layer.Width = paint.Width;
        layer.Height = paint.Height;
        layer.Texture = start;
        PaintLayers.ReplaceCloner(part);
        _channelCounter = PaintLayers.AddCounter(part, layer);
        PaintLayers.Activate(part);
    }

    /// <summary>
    /// The wiping layer's start: texels the case's face does not cover count as wiped already, since
    /// no sponge can reach them, so the share measured is the share of the case that was wiped.
    /// </summary>
    static Texture? OffCaseWiped(SceneObject part, int width, int height)
    {
        if (part.GetComponent<MeshFilter>()?.SharedMesh is not { } mesh || width != height || width <= 0) return null;
        var covered = UvCoverage.Rasterize(mesh, width, -Vector3.UnitZ);
        var start = new Texture(width, height) { Name = "hunhe_start" };
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < covered.Length; i++)
        {
            if (covered[i]) continue;
            pixels[i * 4 + 1] = 255;
            pixels[i * 4 + 2] = 255;
            pixels[i * 4 + 3] = 255;
        }
        start.SetPixels(pixels);
        start.Apply();
        return start;
    }

    protected override void OnUpdate()
    {
        if (_channelCounter.Exists() && active && _channelCounter.Total != 0 && !end && Util.InputFinger())
        {
            PlayAnimParticle(true);
            Shock();
            var progress = Progress;
            OrderStage.Current?.FillAmount?.SetFillValue(progress);
            if (progress >= Threshold)
            {
                Tool?.SetActive(false);
                end = true;
                Tweens.To(() => progress, v => OrderStage.Current?.FillAmount?.SetFillValue(v), 1f, 1f).SetTarget(SceneObject);
            }
        }
        else PlayAnimParticle(false);
        if (end && Input.GetMouseButtonUp(0) && !endOnce)
        {
            NextButtonView?.Hide();
            NextButton?.SceneObject.SetActive(false);
            AutoDry(() => OrderStage.Current?.CreateEffectTip(OnEnd, false));
            endOnce = true;
        }
    }

    /// <summary>Every painted part dries at once; the sponge leaves, then <paramref name="callBack"/>.</summary>
    public void AutoDry(Action? callBack)
    {
        var white = Resources.Load<Texture>(RealWhite);
        foreach (var part in PopIt.popItPaint)
        {
            if (!part.Exists()) continue;
            foreach (var layer in part.GetComponents<PaintableTexture>()) layer.Deactivate();
            part.GetComponent<MeshRenderer>()?.Material?.SetTexture(MLStringDefine._hunhe, white);
        }
        if (!CottonBall.Exists())
        {
            callBack?.Invoke();
            return;
        }
        if (CottonBall.GetComponent<GameMoveTool>() is { } move) move.Enabled = false;
        CottonBall.Transform.LocalMoveTo(outSideScreenPos, 0.8f).OnComplete(() => callBack?.Invoke());
    }

    /// <summary>Next, or the praise after the automatic drying: the advert, then the hand-over.</summary>
    public void OnEnd()
    {
        if (_ended) return;
        _ended = true;
        StageServices.ShowInterstitials(Placement, OnPlayIntertitials);
    }

    public void OnPlayIntertitials()
    {
        NextButtonView?.Hide();
        if (CottonBall.Exists()) Destroy(CottonBall);
        CottonBall = null;
        foreach (var part in PopIt.popItPaint) if (part.Exists()) part.SetActive(false);
        PopIt.GivePlayPartsPaintLook();
        foreach (var part in PopIt.popItPlay) if (part.Exists()) part.SetActive(true);
        PopIt.MiniStepGroup = PopItGroup.Group.PopItPlay;
        NextButton?.SceneObject.SetActive(true);
        OnNextAction?.Invoke();
        SceneObject.SetActive(false);
    }

    /// <summary>The sponge at <paramref name="pPrefabs"/> slides in and then follows the finger.</summary>
    public void CreatCottonBall(string pPrefabs)
    {
        CottonBall = LoadTool.Instantiate(pPrefabs, OrderStage.Current?.PhoneRoot_Phone, LoadTool.TransStayOption.Non);
        if (CottonBall == null) return;
        CottonBall.Transform.LocalPosition = outSideScreenPos;
        CottonBall.Transform.LocalRotation = Quaternion.Identity;
        var sponge = CottonBall;
        sponge.Transform.LocalMoveTo(MoveToPos, 0.5f).OnComplete(() =>
        {
            if (sponge.Exists() && sponge.GetComponent<GameMoveTool>() is { } move) move.Enabled = true;
        });
        _animator = sponge.GetComponentInChildren<Animator>();
        _particleSystems = sponge.GetComponentsInChildren<ParticleSystem>(true).ToList();
    }

    public void PlayAnimParticle(bool pPlay)
    {
        ToogleParticle(pPlay);
        if (_animator == null) return;
        if (!pPlay)
        {
            _animator.Enabled = false;
            return;
        }
        if (!_animator.Enabled) _animator.Enabled = true;
        _animator.Play(SpongeClip);
    }

    public void ToogleParticle(bool pPlay)
    {
        if (!CottonBall.Exists() || _particleSystems.Count == 0 || (played && pPlay)) return;
        foreach (var system in _particleSystems)
        {
            if (pPlay) system.Play(true);
            else system.Stop(true);
        }
        played = pPlay;
    }

    /// <summary>A short buzz while wiping, at most every 0.1 s, never over a button.</summary>
    public void Shock()
    {
        if (!isVibrate.IsOpen || !GameSettingPrefs.IsShock) return;
        if (CameraTweenControl.IsPointerOverUIObject(Input.MousePosition)) return;
        isVibrate.IsOpen = false;
        Haptics.Play(HapticType.Failure);
        this.DelayedCall(0.1f, () => isVibrate.IsOpen = true);
    }
}
