/*
 * Runs the pop-it colouring step from setting up the can to handing over to the next step.
 * OnGameStart prepares the spray tools, switches the order stage to PopItPaint, subscribes to the
 * paint events and starts from a wiped case. During that phase PaintBridge reports stored paint
 * states through colorState, and ColorStateHandle turns them into bad-spray effects and the
 * bubble's tick. Next leads through OnEnd, the interstitial's callback and the effect tip to
 * Finish, which raises OnNextAction.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>
/// Spraying the pop-it case: the player picks colours and sprays the painted parts, may wipe it all
/// and start again, and goes on with Next, which comes with the first sprayed point. The wished
/// colour ticks the order bubble once per stored paint state.
/// </summary>
public sealed class StepPopItPaint : Component, IOrderStep
{
    public static StepPopItPaint? Instance;

    internal static void ResetStatics() => Instance = null;

    public const string Placement = "PopItColoringDone";

    public Transform? Content;
    public SceneObject? m_SprayCan;
    /// <summary>
    /// Local position given to the new can. SprayCanView.Show later moves it to worldPos, which
    /// Prepare stores as BrushManager's SpranPos.
    /// </summary>
    public Vector3 sprayCanPos = new(0f, 0f, 0.1789f);
    public Vector3 worldPos = new(0f, 1.945348f, 1.174652f);
    public NextButtonView? NextButtonView;
    public Button? NextButton;
    public Button? CancleButton;
    /// <summary>
    /// IOrderStep.Completed adds its handlers to this same delegate, so assigning it with = instead
    /// of += would drop them.
    /// </summary>
    public Action? OnNextAction;
    public Action<Color, int>? colorState;
    public SceneObject? chooseText;
    public SceneObject? newChooseText;
    readonly RevengeCaseEffects _RevengePhoneEffect = new();
    bool _HasMission;
    SceneObject? _bubbleObject;
    SceneObject? _target;
    SceneObject? _ok;
    bool played;
    bool _listening;
    bool _ending;

    public bool HasMission => _HasMission;
    public IReadOnlyDictionary<int, SceneObject> RevengePhoneEffects => _RevengePhoneEffect.Effects;
    public SceneObject? Ok => _ok;
    public int Completions { get; private set; }

    static StepPopItBase PopIt => StepPopItBase.GetInstance();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        // Another step may have taken over Instance by now, so it is cleared only while it still
        // points here.
        if (Instance == this) Instance = null;
        // CanDry is a static event and would go on calling a destroyed step that stayed
        // subscribed.
        Listen(false);
    }

    /// <summary>The colour row, the can and the first colour.</summary>
    public void OnGameStart()
    {
        Instance = this;
        // Reopens the guard in OnEnd, so that a step started again can also be finished again.
        _ending = false;
        m_SprayCan = PopItSprayTools.Prepare(Content, worldPos, sprayCanPos);
        CancleButton?.SceneObject.SetActive(false);
        if (OrderStage.Current is { } stage) stage.PaintType = PaintType.PopItPaint;
        PopIt.MiniStepGroup = PopItGroup.Group.PopItPaint;
        PopIt.ToogleCaseByMiniStep();
        Listen(true);
        // Removing before adding keeps one handler per button when the step is started more than
        // once.
        NextButton?.OnClick.RemoveListener(OnEnd);
        NextButton?.OnClick.AddListener(OnEnd);
        CancleButton?.OnClick.RemoveListener(ReDo);
        CancleButton?.OnClick.AddListener(ReDo);
        // On a first start this creates the missing paint layers; on a later one it clears the old
        // paint, effects and tick.
        ReDo();
        InitBubble();
        if (!GameSettingPrefs.V320_bigger_instructions) return;
        chooseText?.SetActive(false);
        newChooseText?.SetActive(true);
    }

    void Listen(bool on)
    {
        // A call that changes nothing returns here, so a restart without Listen(false) in between
        // still gets one call per event.
        if (on == _listening) return;
        _listening = on;
        P3dPaintableManager.CanDry -= ShowNext;
        colorState -= ColorStateHandle;
        if (!on) return;
        P3dPaintableManager.CanDry += ShowNext;
        colorState += ColorStateHandle;
    }

    /// <summary>Wipes every painted part back to bare; Next goes until something is sprayed again.</summary>
    public void ReDo()
    {
        PopItSprayTools.FreshLayers(PopIt.popItPaint);
        NextButtonView?.Hide();
        // This also empties the record of shown effects, so the same bad colour can leave its
        // effect again after a wipe.
        RemoveRevengeEffect();
        played = false;
        if (_ok.Exists()) _ok.SetActive(false);
    }

    public void ShowNext()
    {
        // OnEnd leaves the phase before the listener is removed, so this check keeps a late CanDry
        // from bringing Next back.
        if (OrderStage.Current?.PaintType == PaintType.PopItPaint) NextButtonView?.Show();
    }

    /// <summary>A paint state was stored: a bad colour leaves its effect on the case, the wished one ticks the bubble.</summary>
    public void ColorStateHandle(Color color, int number)
    {
        // The colour's place in AllColorList serves as the key into brushData; a colour without an
        // entry there leaves no effect.
        ShowRevengeEffect(MLStringDefine.AllColorList.IndexOf(color));
        CheckOutColor(color);
    }

    public void ShowRevengeEffect(int pIndex) => _RevengePhoneEffect.Show(pIndex, PopIt.PopItPhone);

    public void RemoveRevengeEffect() => _RevengePhoneEffect.Remove();

    void InitBubble()
    {
        var order = OrderStage.Current;
        order?.RemoveAllBubble();
        // Cleared before the early return, so a run without a colour wish does not keep the
        // mission of the run before.
        _HasMission = false;
        if (order?.NewSpecies is not { } wished || !wished.ContainsValue(Species.PaintColor) || order.Bubble is not { } bubble) return;
        _HasMission = true;
        (_bubbleObject, _target) = OrderBubble.ShowColourWish(MLStringDefine.BrushIcon, "Color", Species.PaintColor, bubble.PaintColor, centreIcon: false);
        RevengeCaseEffects.ShowWishIcon(_target, bubble.PaintColor_Index);
    }

    /// <summary>The wished colour ticks the bubble; the record and smiley once per order, the hint sound once per wipe.</summary>
    public void CheckOutColor(Color color)
    {
        var order = OrderStage.Current;
        if (order?.Require is not { } require || order.Bubble is not { } bubble || color != bubble.PaintColor || !_target.Exists()) return;
        // The first match adds the record and the smiley. After ReDo the same colour finds the key
        // and skips the smiley, but shows Ok again and, with played reset, repeats the sound.
        if (!require.ContainsKey(Species.PaintColor))
        {
            require[Species.PaintColor] = true;
            RevengeCaseEffects.ShowFace(_target.Transform, bubble.PaintColor_Index);
        }
        _ok = _target.Transform.FindChild("Ok")?.SceneObject;
        _ok?.SetActive(true);
        OrderBubble.Freeze(OrderBubble.AnimRoot(_bubbleObject));
        if (played) return;
        played = true;
        StepSounds.PlaySFX(MLStringDefine.Hint);
    }

    /// <summary>Next: colouring ends, the advert, praise, then the sponge.</summary>
    public void OnEnd()
    {
        // A second press while the interstitial is open would otherwise start a second hand-over.
        if (_ending) return;
        _ending = true;
        var stage = OrderStage.Current;
        stage?.RemoveAllBubble();
        // Leaving PopItPaint also stops PaintBridge from reporting further stored states to this
        // step.
        if (stage != null) stage.PaintType = PaintType.PopItDry;
        SceneObject.SetActive(false);
        StageServices.ShowInterstitials(Placement, OnPlayInterstitals);
    }

    public void OnPlayInterstitals()
    {
        if (m_SprayCan.Exists()) m_SprayCan.SetActive(false);
        BrushManager.Instance?.SprayCanView?.Hide();
        NextButtonView?.Hide();
        Listen(false);
        SceneObject.SetActive(false);
        var stage = OrderStage.Current;
        // Finish normally runs as the effect tip's callback; with no stage to create the tip it is
        // called directly, so the step still completes.
        if (stage == null)
        {
            Finish();
            return;
        }
        stage.CreateEffectTip(Finish, false);
    }

    void Finish()
    {
        if (m_SprayCan.Exists()) Destroy(m_SprayCan);
        Completions++;
        OnNextAction?.Invoke();
    }

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => OnGameStart();

    void IOrderStep.EndStep() { }
}
