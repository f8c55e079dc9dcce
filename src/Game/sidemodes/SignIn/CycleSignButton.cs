using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// A repeating calendar's button on the main screen: hidden unless its switch picks it, opens the
/// pop-up on a tap, and by itself once per run while a claim is open (again after the order that
/// reaches day 2, order 1). Its tip mark shows while a claim waits.
/// </summary>
public abstract class CycleSignButton : Component
{
    public SceneObject? m_UpdateTip;

    bool _hidden;
    bool _subscribed;

    /// <summary>Whether the switches show this calendar.</summary>
    protected abstract bool Shown { get; }

    /// <summary>The class-wide flag: the automatic pop-up has been armed in this run.</summary>
    protected abstract bool PopUpOnceFlag { get; set; }

    protected abstract CycleSignData AddData();

    protected abstract void OpenPopUp();

    CycleSignData Data => GetComponent<CycleSignData>() ?? AddData();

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
        else if (PopUpOnceFlag) Data.InitData();
        else if (GameSettingPrefs.PopUpDailyBonus) Arm();
    }

    void Arm()
    {
        PopUpOnceFlag = true;
        GameSettingPrefs.SignState += PopUpSign;
        Data.InitData();
    }

    void PopUpSign(bool claimable)
    {
        if (!claimable) return;
        GameSettingPrefs.SignState -= PopUpSign;
        OpenPopUp();
    }

    void OnTap()
    {
        GameSettingPrefs.SignState -= PopUpSign;
        OpenPopUp();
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
