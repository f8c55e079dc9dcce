using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// The earbud case played in the phone case's scene: its own steps, chain, first step and end.
public sealed partial class GameSceneManager
{
    AirPod_StepGlue? airPod_StepGlue;
    AirPod_StepPaint? airPod_StepPaint;
    AirPod_StepDry? airPod_StepDry;
    AirPod_StepDecoration? airPod_StepDecoration;
    AirPod_StepPopItPaint? airPod_StepPopItPaint;
    AirPod_StepPopItDry? airPod_StepPopItDry;
    AirPod_StepPopItPlay? airPod_StepPopItPlay;

    public AirPod_StepGlue AirPod_StepGlue => Load(ref airPod_StepGlue, airPodStep + "AirPodStepGlue");
    public AirPod_StepPaint AirPod_StepPaint => Load(ref airPod_StepPaint, airPodStep + "AirPodStepPaint");
    public AirPod_StepDry AirPod_StepDry => Load(ref airPod_StepDry, airPodStep + "AirPodsStepDry");
    public AirPod_StepDecoration Airpod_StepDecoration => Load(ref airPod_StepDecoration, airPodStep + "AirpodStepDecoration");
    public AirPod_StepPopItPaint Airpod_StepPopItPaint => Load(ref airPod_StepPopItPaint, airPodStep + "AirPodsStepPopItPaint");
    public AirPod_StepPopItDry Airpod_StepPopItDry => Load(ref airPod_StepPopItDry, airPodStep + "AirPodsStepPopItDry");
    public AirPod_StepPopItPlay AirPod_StepPopItPlay => Load(ref airPod_StepPopItPlay, airPodStep + "AirPodStepPopItPlay");

    /// <summary>How often an earbud case has reached its hand-over in this scene.</summary>
    internal int AirPodOverTimes { get; private set; }

    /// <summary>Wires the earbud case's steps for its maker and sets the first step.</summary>
    public void AirPod_InitNextBtnClick()
    {
        OnStepChange -= ChangeLight;
        OnStepChange += ChangeLight;
        var maker = AirPodMaker();
        AirPods_LightCreat(maker);
        CurStep = 1;
        OnStepChange?.Invoke(CurStep);
        foreach (var link in AirPodChainRules.Links(maker, GameSettingPrefs.StencilPaint, GameSettingPrefs.DayIndex))
            WireAirPod(link);
    }

    /// <summary>
    /// The maker the earbud case is played with. Only spray and pop-it have earbud steps; another maker
    /// would wire phone-case steps that never start, so it is played as spray.
    /// </summary>
    PrepareType AirPodMaker()
    {
        var maker = FlowInputs.Maker;
        var playable = AirPodChainRules.Playable(maker);
        if (playable == maker) return maker;
        Log.Error($"an earbud case cannot be made as {maker}; it is made as {playable}");
        if (MissionManager.Instance != null) MissionManager.Instance.PrepareType = playable;
        return playable;
    }

    void AirPods_LightCreat(PrepareType maker)
    {
        if (GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8)
        {
            LightCreat(maker);
            return;
        }
        UiLightManager.Instance?.AirPod_CreatLight();
        if (maker != PrepareType.PopIt && StepManager.Instance != null)
            KeychainControl.GetInstance().RandomCanGainKey(StepManager.Instance.GameStepTypes.Where(s => s != GameStepType.Chain).ToList());
        KeyBarObject?.SetActive(true);
    }

    void WireAirPod(AirPodLink link)
    {
        var step = StepTable.Step(this, link.Step);
        if (step == null) return;
        step.Completed += link.Handler == AirPodHandler.OnEnd ? AirPod_OnEnd : () => AdvanceAirPod(link);
    }

    void AdvanceAirPod(AirPodLink link)
    {
        ChangeStep();
        StepTable.Step(this, link.Step)?.EndStep();
        if (AirPodChainRules.Next(link.Handler) is { } next) Begin(StepTable.Step(this, next), first: false);
    }

    static void On(Component step) => step.SceneObject.SetActive(true);

    /// <summary>Starts the earbud case's first step: painting for the game's very first case, else glue; pop-it paint for a pop-it case.</summary>
    public void AirPod_BeginFirstStep()
    {
        var first = AirPodChainRules.FirstStep(AirPodMaker(), GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, GameSettingPrefs.FasterPx);
        Begin(StepTable.Step(this, first), first: true);
    }

    /// <summary>The earbud case's last step is done: it is shown off, then handed over.</summary>
    public void AirPod_OnEnd()
    {
        if (GameSettingPrefs.StencilPaint && airPod_StepPaint.Exists() && airPod_StepPaint.SceneObject.ActiveSelf) AirPod_StepPaint.EndPaint();
        ShadowCamera?.SetActive(false);
        Plan?.SetActive(false);
        if (CanvasGroup != null) CanvasGroup.Alpha = 0f;
        if (GameSettingPrefs.DayIndex <= 1) PlayPhoneRoot(MLStringDefine.AnimNameStage02, AirPod_DoOverGame);
        else if (FlowInputs.Maker == PrepareType.Spray) OnAirPod_GlueResult();
        else if (FlowInputs.Maker == PrepareType.PopIt) AirPod_sOnPopItResult();
        ShortTimeHUD.Destroy();
    }

    void OnAirPod_GlueResult()
    {
        FinishLook();
        AirPod_ShowKeychainPopup();
    }

    // An earbud case is offered no keychain: it is only shown off before the hand-over.
    void AirPod_ShowKeychainPopup() => PlayPhoneRoot(MLStringDefine.AnimNameStage02, AirPod_DoOverGame);

    void AirPod_sOnPopItResult()
    {
        PaintType = PaintType.Compelete;
        FinishLights();
        StepUiAway();
        PlayPhoneRoot(MLStringDefine.AnimNameStage02, () =>
        {
            var play = AirPod_StepPopItPlay;
            On(play);
            play.Init(AirPod_DoOverGame);
        });
    }

    /// <summary>The earbud case's celebration, then the two-case end or the customer's reaction.</summary>
    public void AirPod_DoOverGame()
    {
        AirPodOverTimes++;
        if (GameSettingPrefs.IsShock) StartRoutine(Haptic());
        DestroyMove();
        ParticleSystem?.SetActive(true);
        SoundManager?.PlaySFX(MLStringDefine.Success, false);
        KeyChainTool.ClearKeychainPopup();
        Tweens.DelayedCall(AirPodChainRules.OverWait(FlowInputs.Maker), () =>
        {
            if (!this.Exists()) return;
            ParticleSystem?.SetActive(false);
            if (AirPodTwoCase.IsAirPodLevelTwoCase() && GameSettingPrefs.v320_CaseTogether) TwoCaseEnd(false);
            else AirPod_ResetScene();
        });
    }
}
