/*
 * Runs the glitter step from order bubble to hand-over. BeginStep builds the bubble and records
 * whether the order wishes for glitter; OnStart creates the bottle and shares it through
 * BrushManager.GlitterBox, where GlitterFollow and TestParticle find it too. GlitterFollow calls
 * CheckOutColor while the finger is held, which marks the wish as met in the order's Require. Next
 * then closes the step and raises OnNextClick through StepKey, whether or not the wish was met.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The glitter step: the player picks a glitter and shakes the bottle over the case; shaking the
/// wished colour ticks its bubble. Next is there from the start.
/// </summary>
public sealed class StepGlitter : Component, IOrderStep
{
    public const int StateNumber = 4;

    public NextButtonView? _nextButtonView;
    public Button? m_Next;
    public Transform? Content;
    public Action? OnNextClick;
    public ScrollView? ScrollView;
    bool _HasMission;
    public SceneObject? chooseText;
    public SceneObject? newChooseText;
    SceneObject? _bubbleObject;
    SceneObject? _target;
    SceneObject? _ok;
    bool played;
    bool checkouted;
    public SceneObject? m_Glitter;
    readonly StepFinish _finish = new();

    public bool HasMission => _HasMission;
    public SceneObject? Target => _target;
    public SceneObject? Ok => _ok;

    protected override void OnCreate()
    {
        BrushManager.Instance?.GlitterIconCreat();
        BrushManager.Instance?.FreshGlitterForward();
        if (OrderStage.Current is { } m) m.PaintType = PaintType.Glitter;
        if (!GameSettingPrefs.V320_bigger_instructions) return;
        chooseText?.SetActive(false);
        newChooseText?.SetActive(true);
    }

    /// <summary>The scene manager's start: the order bubble.</summary>
    public void PrepareGlitter() => InitBubble();

    protected override void OnStart()
    {
        StepSounds.StopSFX();
        m_Next?.OnClick.AddListener(OnNextButtonClick);
        CreatGlitter();
        EventManager.SendStateStarted(StateNumber);
        BrushManager.Instance?.SelectGlitterIcon();
    }

    public void CreatGlitter()
    {
        // The bottle hangs under the case root, and stays inactive until GlitterFollow shows it on
        // the first valid touch.
        m_Glitter = LoadTool.Instantiate(MLStringDefine.Glitter, OrderStage.Current?.PhoneRoot_Phone, LoadTool.TransStayOption.Non);
        if (BrushManager.Instance is { } brushes) brushes.GlitterBox = m_Glitter;
        if (m_Glitter != null)
        {
            // Beside the case until the finger takes it.
            m_Glitter.Transform.LocalPosition = new System.Numerics.Vector3(0.3f, -0.4f, -0.32f);
            m_Glitter.SetActive(false);
        }
        _nextButtonView?.Show();
    }

    /// <summary>The colour the picker gave the bottle.</summary>
    public Color GetGlitterColor()
    {
        // The colour is read from the second material slot (index 1) of bottle_01; if the bottle,
        // its renderer or that material is missing, the result is Color.Clear.
        var renderer = BrushManager.Instance?.GlitterBox?.Transform.FindChild("bottle_01")?.SceneObject.GetComponent<MeshRenderer>();
        return renderer?.GetSharedMaterial(1)?.GetColor("_Color") ?? Color.Clear;
    }

    public void InitBubble()
    {
        var manager = OrderStage.Current;
        manager?.RemoveAllBubble();
        var order = OrderStage.Current;
        // Without a glitter wish or a bubble, _HasMission stays false and _target stays null, so
        // CheckOutColor returns early and no tick is shown.
        if (order?.NewSpecies is not { } wished || !wished.ContainsValue(Species.Glitter) || order.Bubble is not { } bubble) return;
        _HasMission = true;
        (_bubbleObject, _target) = OrderBubble.ShowColourWish(MLStringDefine.GlitterIcon, "color", Species.Glitter, bubble.GlitterColor, centreIcon: true);
    }

    /// <summary>While glitter is shaken: the wished colour ticks the bubble once.</summary>
    public void CheckOutColor()
    {
        // This runs on each held frame, so either flag ends it after the first success; checkouted
        // covers a bubble that has no "Ok" child to find.
        if (_ok.Exists() || checkouted) return;
        var order = OrderStage.Current;
        // The colours must be exactly equal; a near match does not count.
        if (order?.Require is not { } require || GetGlitterColor() != order.Bubble?.GlitterColor || !_target.Exists()) return;
        // The key's presence is what CompeleteMission tests. If it is already there, the face
        // effect is skipped but the tick and hint sound still follow.
        if (!require.ContainsKey(Species.Glitter))
        {
            require[Species.Glitter] = true;
            EffectTip.CreatFaceEffect(_target.Transform);
            checkouted = true;
        }
        _ok = _target.Transform.FindChild("Ok")?.SceneObject;
        _ok?.SetActive(true);
        OrderBubble.Freeze(OrderBubble.AnimRoot(_bubbleObject));
        if (played) return;
        played = true;
        StepSounds.PlaySFX(MLStringDefine.Hint);
    }

    /// <summary>Next: once, through the interstitial.</summary>
    public void OnNextButtonClick()
    {
        // Take lets only the first press through, so a second tap cannot show another interstitial
        // or complete the step twice.
        if (!_finish.Take()) return;
        _nextButtonView?.Hide();
        if (GameSettingPrefs.ExtraMidInters) StageServices.ShowInterstitials("OnGlitterNextIntertitials", OnGlitterNext);
        else OnGlitterNext();
    }

    public void OnGlitterNext()
    {
        // Closing comes first, so OnNextClick handlers run with the bottle destroyed, the sounds
        // stopped and this step's object inactive.
        EndGlitter();
        StepKey.Complete(GameStepType.Glitter, OnNextClick);
    }

    public void EndGlitter()
    {
        CameraTweenControl.EnableCameraTweenControl(false);
        EventManager.SendStateCompleted(StateNumber);
        var box = BrushManager.Instance?.GlitterBox;
        if (box.Exists()) Destroy(box);
        StepSounds.StopSFX();
        SceneObject.SetActive(false);
    }

    public bool CompeleteMission()
    {
        var order = OrderStage.Current;
        // An order without a glitter wish counts as complete, and so does a null Require, since
        // null != false is true. Only a glitter wish whose key is absent from an existing Require
        // gives false.
        return order?.NewSpecies is not { } wished || !wished.ContainsValue(Species.Glitter) || order.Require?.ContainsKey(Species.Glitter) != false;
    }

    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => PrepareGlitter();

    /// <summary>The glitter closes itself.</summary>
    void IOrderStep.EndStep() { }
}
