using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Popping the finished pop-it: each bubble under the finger is pressed in once, with a burst and a
/// pop sound that cuts the one before; when the cycle is done every bubble springs back with praise,
/// and popping starts again. Next, shown a while after the start, ends the order's hands-on work.
/// The phone and earbud cases differ only in how many bubbles may stay up at a cycle's end.
/// </summary>
public abstract class PopItPlayStep : Component
{
    public const string ClickPath = "UI/Click";
    public const string TipsPath = "UI/PopItTips";
    public const string MakerDonePlacement = "PopItMakerDone";
    public const string PoppedAllPlacement = "PoppedAll";

    public SceneObject? HandTip;
    public Button? NextButton;
    public NextButtonView? NextButtonView;
    public Camera? mainCamera;
    public int popedCount;
    public bool end;
    public bool beginAnim;
    public SceneObject? particle;
    public List<ParticleSystem> _particleSystems = new();
    public SceneObject? Tips;
    public string lastSfx = "";
    public VibrateGate isVibrate = new();

    /// <summary>How many play parts may stay up when a cycle ends.</summary>
    protected abstract int Spare { get; }

    /// <summary>Cycles completed in this scene.</summary>
    public int Cycles { get; private set; }

    /// <summary>How often Next has ended the step.</summary>
    public int Completions { get; private set; }

    Action? _next;

    static StepPopItBase PopIt => StepPopItBase.GetInstance();

    /// <summary>Starts popping for the order; <paramref name="pAction"/> runs once Next has ended the step.</summary>
    public void Init(Action? pAction)
    {
        PopIt.ResetSendOnce();
        Begin();
        this.DelayedCall(PopItRules.NextDelay, () => NextButtonView?.Show());
        _next = pAction;
        NextButton?.OnClick.RemoveListener(OnNextClick);
        NextButton?.OnClick.AddListener(OnNextClick);
        SetTips();
        beginAnim = true;
    }

    /// <summary>Popping inside the case selection: no Next of its own.</summary>
    public void SelectPlay()
    {
        PopIt.ResetSendOnce();
        Begin();
        SetTips();
        beginAnim = true;
        if (GameSettingPrefs.V320_bigger_instructions && HandTip?.RectTransform is { } hand) hand.AnchoredPosition = new Vector2(3.8f, 270f);
    }

    void Begin()
    {
        CreatParticle();
        HandTip?.SetActive(true);
        popedCount = 0;
        end = false;
        mainCamera = OrderStage.Current?.MainCamera ?? Camera.Main;
        NextButtonView?.Hide();
    }

    void OnNextClick()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        EventManager.SendStateCompleted(StepPopItBase.StateNumber);
        OnNextIntertitials(_next);
    }

    public void CreatParticle()
    {
        if (particle.Exists()) Destroy(particle);
        // The burst is drawn with the UI, so it lives on the play canvas.
        particle = LoadTool.Instantiate(ClickPath, OrderStage.Current?._Canvas ?? GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);
        if (particle == null) return;
        particle.Transform.LocalScale = Vector3.One * 2.5f;
        particle.SetActive(false);
        _particleSystems = particle.GetComponentsInChildren<ParticleSystem>(true).ToList();
    }

    /// <summary>The hint sits over the bottom-left bubble.</summary>
    public void SetTips()
    {
        if (Tips.Exists()) Destroy(Tips);
        Tips = LoadTool.Instantiate(TipsPath, OrderStage.Current?._Canvas ?? GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);
        var bubble = PopIt.GetLeftBottom();
        if (Tips == null || !bubble.Exists() || mainCamera == null) return;
        var screen = mainCamera.WorldToScreenPoint(bubble.Transform.Position);
        Tips.Transform.Position = new Vector3(screen.X, screen.Y, 0);
    }

    public void OnNextIntertitials(Action? pAction)
    {
        StageServices.ShowInterstitials(MakerDonePlacement, () =>
        {
            NextButtonView?.Hide();
            Completions++;
            pAction?.Invoke();
            Hide();
        });
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        if (Tips.Exists()) Tips.SetActive(false);
        if (particle.Exists()) Destroy(particle);
        OrderStage.Current?.FillGameobject?.SetActive(false);
        OrderStage.Current?.FillAmount?.SetFillValue(0f);
    }

    protected override void OnUpdate()
    {
        if (beginAnim && Input.GetMouseButtonDown(0))
        {
            beginAnim = false;
            Tips?.SetActive(false);
            HandTip?.SetActive(false);
        }
        if (!Util.InputFinger() || end || mainCamera == null) return;
        TryPop(Input.MousePosition);
    }

    /// <summary>Pops the bubble under <paramref name="screen"/>, when a poppable one is there; whether one popped.</summary>
    public bool TryPop(Vector2 screen)
    {
        if (end || mainCamera == null) return false;
        var ray = mainCamera.ScreenPointToRay(screen);
        if (!Physics.Raycast(ray, out var hit, 1000f, PopItCaseBuilder.EnsurePhoneLayer())) return false;
        var bubble = hit.Collider?.SceneObject;
        if (bubble == null || bubble.GetComponent<SkinnedMeshRenderer>() is not { } skin) return false;
        if (bubble.GetComponent<MeshCollider>() is { } collider) collider.Enabled = false;
        SetParticlePos(hit.Collider!.Transform.Position);
        skin.SetBlendShapeWeight(0, 100f);
        popedCount++;
        PlaySfx();
        if (GameSettingPrefs.ImprovePopit) Haptic();
        if (PopItRules.CycleDone(popedCount, PopIt.popItPlay.Count, Spare))
        {
            end = true;
            this.DelayedCall(PopItRules.ResetDelay, PlayResetIntertitials);
        }
        return true;
    }

    public void SetParticlePos(Vector3 position)
    {
        if (!particle.Exists() || mainCamera == null) return;
        var screen = mainCamera.WorldToScreenPoint(position);
        particle.Transform.Position = new Vector3(screen.X, screen.Y, 0);
        particle.SetActive(true);
        foreach (var system in _particleSystems) system.Play(true);
        particle.GetComponent<PopItBurst>()?.Play();
    }

    /// <summary>Each pop cuts the previous pop's sound; the same number may come twice.</summary>
    public void PlaySfx()
    {
        if (lastSfx.Length > 0) StepSounds.StopSFX(lastSfx);
        lastSfx = string.Format(CultureInfo.InvariantCulture, "pop_{0}", Rand.Range(1, 7));
        StepSounds.PlaySFX(lastSfx);
    }

    public void Haptic()
    {
        if (!isVibrate.IsOpen || !GameSettingPrefs.IsShock) return;
        isVibrate.IsOpen = false;
        this.DelayedCall(0.1f, () =>
        {
            Haptics.Play(HapticType.MediumImpact);
            isVibrate.IsOpen = true;
        });
    }

    public void PlayResetIntertitials() => ResetPopIt();

    /// <summary>Every bubble springs back; after the praise and the advert popping resumes.</summary>
    public void ResetPopIt()
    {
        foreach (var part in PopIt.popItPlay)
        {
            if (!part.Exists() || part.GetComponent<SkinnedMeshRenderer>() is not { } skin) continue;
            if (part.GetComponent<MeshCollider>() is { } collider) collider.Enabled = true;
            skin.SetBlendShapeWeight(0, 0f);
        }
        popedCount = 0;
        Cycles++;
        var stage = OrderStage.Current;
        if (stage == null)
        {
            StageServices.ShowInterstitials(PoppedAllPlacement, () => end = false);
            return;
        }
        stage.CreateEffectTip(() => StageServices.ShowInterstitials(PoppedAllPlacement, () => end = false), true);
    }
}
