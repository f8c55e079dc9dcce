using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The returning client: she brings her old case back dirty; the player helps or, from day 3, sends her away.
public sealed partial class UIPanel
{
    /// <summary>How long the returning client waits before the player may send her away.</summary>
    public const float SkipDelay = 3.5f;

    /// <summary>The id of the delayed call that shows the skip button.</summary>
    public int skipId;

    static int s_lastSkipId;

    static (string, int) SkipCallId(int id) => (nameof(skip), id);

    /// <summary>The returning client comes in sad and asks for help in her own words.</summary>
    void InitReturningClient()
    {
        if (OrderStartRules.OffersSkip(GameSettingPrefs.DayIndex))
        {
            skipId = ++s_lastSkipId;
            Tweens.DelayedCall(SkipDelay, () => { if (skip.Exists()) skip.SceneObject.SetActive(true); }).SetId(SkipCallId(skipId));
            skip?.OnClick.RemoveListener(OnSkipClick);
            skip?.OnClick.AddListener(OnSkipClick);
        }
        SetSpeakTxt();
        var customer = CustomerManager.Instance?.PlayerAnim;
        customer?.Play("irl_come");
        Tweens.DelayedCall(ClipTimes.Length(customer, "irl_come"), () =>
        {
            if (!this.Exists()) return;
            if (customer.Exists()) customer.Play("sad_in");
            PopUpBubble();
        });
        var text = MiniGameCleanDirty.Instance?.ClientData?.TextContent;
        if (m_SpeekText != null) m_SpeekText.Content = string.IsNullOrEmpty(text) ? "" : LocalizationMgr.GetLocalization(text);
        ShowStartText("txt_tap_to_help");
        DayText?.SceneObject.SetActive(false);
        VipClientText?.SceneObject.SetActive(false);
        GameSceneManager.Instance?.LockBar?.SetActive(false);
    }

    void CancelSkip() => Tweens.KillById(SkipCallId(skipId));

    /// <summary>The player helps the returning client: an advert may come first.</summary>
    public void OnCleanClick()
    {
        // One tap starts the cleaning; a second tap during the advert must not start it twice.
        if (m_isStartCall) return;
        m_isStartCall = true;
        QLPInterstitalManager.ShowInterstitials("ReturningClientEnter", OnCleanIntertitials);
    }

    /// <summary>The cleaning starts: the desk comes up, then the dirty case with its intro, then its cleaning step.</summary>
    public void OnCleanIntertitials()
    {
        CancelSkip();
        var manager = GameSceneManager.Instance;
        manager?.ShadowCamera?.SetActive(true);
        manager?.LockBar?.SetActive(false);
        manager?.SafeAreaMask?.SetActive(true);
        ShowWorkDesk();
        SplashWhite.Creat().ShowSplashWhite(StartCleaning, false);
        Destroy(SceneObject);
    }

    static void StartCleaning()
    {
        var lights = UiLightManager.Instance;
        lights?.CreatLight();
        lights?.SetLight(1);
        var cleaning = MiniGameCleanDirty.Instance;
        cleaning?.DirtyPhone?.SetActive(true);
        var charging = cleaning?.Charging ?? false;
        var clip = charging ? MLStringDefine.AnimNameStage07 : MLStringDefine.AnimNameStage01;
        PlayIntro(clip, () =>
        {
            var manager = GameSceneManager.Instance;
            if (!manager.Exists()) return;
            CleanBase step = charging ? manager._StepCleanCharing : manager._StepCleanDirty;
            step.SceneObject.SetActive(true);
            step.Init();
        });
    }

    /// <summary>The case's intro: the case root's animator plays the clip while the camera comes down to the desk; then <paramref name="then"/>.</summary>
    static void PlayIntro(string clip, Action then)
    {
        var animator = PhoneManager.Instance?.PhoneRoot?.SceneObject.GetComponent<Animator>();
        if (animator != null) animator.Enabled = true;
        var length = ClipTimes.Length(animator, clip);
        Tweens.DelayedCall(length, then);
        WorkshopRoom.MoveToWork(GameSceneManager.Instance?.MainCamera, length);
        if (GameSceneManager.Instance?.CanvasGroup is { } stepUi) stepUi.Alpha = 1f;
        animator?.Play(clip);
    }

    /// <summary>The player sends the returning client away: the visit is recorded, she leaves angry, the next customer comes.</summary>
    public void OnSkipClick()
    {
        if (m_isStartCall) return;
        m_isStartCall = true;
        skip?.SceneObject.SetActive(false);
        StartText?.SceneObject.SetActive(false);
        m_StartButton?.SceneObject.SetActive(false);
        var cleaning = MiniGameCleanDirty.Instance;
        GameDBManager.Instance?.normalData?.AddHadCleanData(new HadCleanData
        {
            Day = cleaning?.CurCleanDay ?? 0,
            Small = cleaning?.CurSmallIndex ?? 0,
            AppearDay = GameSettingPrefs.DayIndex,
            AppearSmall = GameSettingPrefs.SmallIndex,
        });
        var customer = CustomerManager.Instance?.PlayerAnim;
        customer?.Play("angry");
        Tweens.DelayedCall(ClipTimes.Length(customer, "angry"), () =>
        {
            if (customer.Exists()) customer.Play("irl_go");
            Tweens.DelayedCall(ClipTimes.Length(customer, "irl_go"), () => Scenes.Load(MLStringDefine.ClearMemory, LoadMode.Additive));
        });
    }
}
