using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The HUD's settings and skin buttons, the timed-event HUD, and what the panel listens to while it is there.
public sealed partial class UIPanel
{
    public GameSetting? GameSetting;

    bool _subscribed, _preCleaningStart;
    CustomerManager? _customers;

    /// <summary>The timed-event HUD comes half a second after the panel, unless the calendar pop-up is up.</summary>
    protected override void OnEnabled()
    {
        Tweens.DelayedCall(0.5f, () =>
        {
            if (Runtime.FindObjectOfType<ThirtyDayPopUp>() == null) ShortTimeHUD.Create(false);
        });
        if (!GameSettingPrefs.v330_redesign_main_screen) return;
        if (DayText != null)
        {
            DayText.FontSize = 62;
            DayText.ResizeTextMaxSize = 62;
        }
        GetComponentInChildren<KeyBar>(true)?.SceneObject.SetActive(true);
    }

    void WireButtons()
    {
        SettingButton?.OnClick.AddListener(OpenSettings);
        SkinButton?.OnClick.AddListener(OpenSkins);
    }

    void OpenSettings() => GameSetting?.Show();

    static void OpenSkins() => SkinPanelControl.Create();

    /// <summary>
    /// The customer manager's start actions and a new customer after a turned-away one; coin changes
    /// for the skin badge. With pre-cleaning on a VIP order starts through it, and a revenge order has no start here.
    /// </summary>
    void Subscribe()
    {
        var customers = _customers = CustomerManager.Instance;
        _preCleaningStart = GameSettingPrefs.Pre_Cleaning;
        if (customers.Exists())
        {
            customers.OnNextPlayerCome += Initialized;
            if (_preCleaningStart) customers.OnVipStartSuccess += OnPre_Cleaning;
            else
            {
                customers.OnVipStartSuccess += OnStartClick;
                customers.OnRevengeStartSuccess += OnStartClick;
            }
        }
        GameSettingPrefs.OnGoldCountChange += UpdateSkinButtonTipState;
        _subscribed = true;
        UpdateSkinButtonTipState();
    }

    void Unsubscribe()
    {
        if (_preCleaning != null) _preCleaning.MiniGamePre_CleaningEnd -= OnStartClick;
        if (!_subscribed) return;
        _subscribed = false;
        GameSettingPrefs.OnGoldCountChange -= UpdateSkinButtonTipState;
        var customers = _customers;
        if (customers == null) return;
        customers.OnNextPlayerCome -= Initialized;
        if (_preCleaningStart) customers.OnVipStartSuccess -= OnPre_Cleaning;
        else
        {
            customers.OnVipStartSuccess -= OnStartClick;
            customers.OnRevengeStartSuccess -= OnStartClick;
        }
    }

    /// <summary>The skin button's badge shows while the coins buy a skin.</summary>
    public void UpdateSkinButtonTipState() => SkinButtonTip?.SetActive(SkinManager.Instance?.HaveEnoughCoinToGainSkin() == true);
}
