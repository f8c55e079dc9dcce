using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The daily bonus's button on the main screen: opens the pop-up on a tap, and by itself once per run
/// while a claim is available (again after the order that reaches day 2, order 1).
/// </summary>
public sealed class SignButton : Component
{
    public SceneObject? m_UpdateTip;

    /// <summary>The automatic pop-up has been armed once in this run.</summary>
    public static bool PopUpOnce;

    bool _hidden;
    bool _subscribed;

    internal static void ResetStatics() => PopUpOnce = false;

    public static bool Shown => GameSettingPrefs.PopUpDailyBonus && !GameSettingPrefs.v330_retest_daily_reward;

    protected override void OnCreate()
    {
        if (Shown) return;
        _hidden = true;
        SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        if (_hidden) return;
        GetComponent<Button>()?.OnClick.AddListener(OnTap);
        GameSettingPrefs.SignAllDay += ShowSignButton;
        GameSettingPrefs.SignTipState += ShowUpdateTip;
        _subscribed = true;
        if (GameSettingPrefs.JustCompeleteFirstDay)
        {
            GameSettingPrefs.JustCompeleteFirstDay = false;
            Arm();
        }
        else if (PopUpOnce) Data.InitData();
        else if (GameSettingPrefs.PopUpDailyBonus) Arm();
    }

    SignData Data => GetComponent<SignData>() ?? AddComponent<SignData>();

    void Arm()
    {
        PopUpOnce = true;
        GameSettingPrefs.SignState += PopUpSign;
        Data.InitData();
    }

    void PopUpSign(bool claimable)
    {
        if (!claimable) return;
        GameSettingPrefs.SignState -= PopUpSign;
        ThirtyDayPopUp.Creat()?.Init(false);
    }

    void OnTap()
    {
        GameSettingPrefs.SignState -= PopUpSign;
        ThirtyDayPopUp.Creat()?.Init(true);
        Data.InitData();
    }

    void ShowSignButton(bool allDone) => SceneObject.SetActive(!allDone);

    void ShowUpdateTip(bool show) => m_UpdateTip?.SetActive(show);

    protected override void OnDestroyed()
    {
        GameSettingPrefs.SignState -= PopUpSign;
        if (!_subscribed) return;
        GameSettingPrefs.SignTipState -= ShowUpdateTip;
        GameSettingPrefs.SignAllDay -= ShowSignButton;
    }
}
