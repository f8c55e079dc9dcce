using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud-case mode's run state in the play scene and its counters in the preference store. The
/// scene is rebuilt for every customer, so the flags start fresh each time; the counters persist.
/// </summary>
public sealed class AirPod_Manager : Component
{
    public const int UnreadPopIt = -2;

    public static AirPod_Manager? Instance;

    internal static void ResetStatics() => Instance = null;

    /// <summary>The maker of the customer's phone case, kept while the earbud case replaces the order's maker.</summary>
    public PrepareType TemptPhoneCasePrepareType;
    public bool phoneStencil;
    public bool phoneStringPull;
    public bool FeatureItemButtonPopIt;
    public bool FeatureItemButtonStencil;
    public bool AirPodStepStart;
    public bool isLoad;
    public int m_AirPodCurrentPopIt = UnreadPopIt;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    static bool IsVipCustomer => OrderStage.Current?.IsVipCustomer == true;

    /// <summary>
    /// This customer orders an earbud case. It only asks: the phone case's maker is recorded once, by
    /// <see cref="RecordPhoneCaseMaker"/>, because the booking after the earbud order asks this again when
    /// the order's maker already names the earbud case.
    /// </summary>
    public static bool IsAirPodLevel()
    {
        var wants = AirPodRules.WantsEarbudCase(GameSettingPrefs.AirPod_all_levels, IsVipCustomer, GameSettingPrefs.DayIndex, GameSettingPrefs.AirPodCustomersCout);
        if (IsVipCustomer) Log.Info("AirPod: a VIP customer always orders an earbud case");
        return wants;
    }


    /// <summary>Called when the earbud case is started, while the order's maker still names the phone case.</summary>
    public void RecordPhoneCaseMaker(PrepareType phoneCaseMaker) => TemptPhoneCasePrepareType = phoneCaseMaker;

    public static void SetAirPodCustomersCout()
    {
        var next = AirPodRules.CountCustomer(GameSettingPrefs.AirPod_all_levels, IsVipCustomer, GameSettingPrefs.DayIndex, GameSettingPrefs.AirPodCustomersCout);
        if (next.HasValue) GameSettingPrefs.AirPodCustomersCout = next.Value;
    }

    public void AirPodEnd()
    {
        if (IsVipCustomer) GameSettingPrefs.AirPod_CompleteVIPNum++;
        else GameSettingPrefs.AirPod_CompleteNormalNum++;
        GameSettingPrefs.AirPod_LevelID++;
        SaveAirPodCurrentPodPop();
        SetAirPodCustomersCout();
        AirPodStepStart = false;
    }

    /// <summary>The earbud pop-it design last made; a write is stored only by <see cref="SaveAirPodCurrentPodPop"/>.</summary>
    public int AirPodCurrentPodIt
    {
        get
        {
            if (m_AirPodCurrentPopIt == UnreadPopIt) m_AirPodCurrentPopIt = GameSettingPrefs.AirPodCurrentPopIt;
            return m_AirPodCurrentPopIt;
        }
        set => m_AirPodCurrentPopIt = value;
    }

    public void SaveAirPodCurrentPodPop() => GameSettingPrefs.AirPodCurrentPopIt = AirPodCurrentPodIt;
}
