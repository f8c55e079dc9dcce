using System.Collections;
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// What the weekly and three-day pop-ups share: the claim state, the video that claims the next day
/// at once, the countdown to the next reward, the coin flight and the closing.
/// </summary>
public abstract class CyclePopUp : Component
{
    public bool AutoPopUp;
    public int PlayRvTimes;
    public Dictionary<int, SignReward> rewards = new();
    public bool HideTime;
    public bool endSign;
    public Action? flyCallBack;

    Tween? _noneedCall;
    bool _subscribed;

    protected abstract CycleSignParts? Parts { get; }

    protected abstract string RvLocation { get; }

    protected abstract List<SignInFo> Records { get; }

    protected abstract void ListenToState(bool on);

    protected abstract void OnClaimButton();

    protected abstract void OnVideoWatched();

    /// <summary>Whether the analytics hear of a claim's coins; the three-day calendar sends none.</summary>
    protected virtual bool ReportsClaims => true;

    /// <summary>Runs after the flight's mask is hidden; the three-day calendar checks its cycle there.</summary>
    protected virtual void AfterFlight() { }

    protected override void OnCreate() => BackKeys.AddEvent(DestroyThis);

    /// <summary>The opening shared by both pop-ups: state event, hidden mask and close label, buttons wired at once.</summary>
    protected void Open()
    {
        AutoPopUp = false;
        PlayRvTimes = 0;
        var ui = Parts;
        if (ui == null) return;
        ListenToState(true);
        ui.Button_noneed?.SceneObject.SetActive(false);
        ui.Image_mask?.SceneObject.SetActive(false);
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
        ui.Button_claim?.OnClick.AddListener(OnClaimButton);
        ui.Button_back?.OnClick.AddListener(DestroyThis);
        ui.Button_noneed?.OnClick.AddListener(DestroyThis);
        ui.Button_Rv?.OnClick.AddListener(PlayRv);
        ui.Button_NoRv?.OnClick.AddListener(() => SideTips.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip")));
    }

    public virtual void ShowSignState(bool show)
    {
        var ui = Parts;
        if (ui == null) return;
        ui.Button_claim?.SceneObject.SetActive(show);
        ui.Button_Rv?.SceneObject.SetActive(!show);
        ui.Button_NoRv?.SceneObject.SetActive(!show);
        if (!HideTime)
        {
            ui.Image_timeicon?.SceneObject.SetActive(!show);
            ui.Image_time_bg?.SceneObject.SetActive(!show);
        }
        _noneedCall?.Kill();
        _noneedCall = null;
        if (show)
        {
            AutoPopUp = true;
            ui.Button_noneed?.SceneObject.SetActive(false);
            return;
        }
        var ready = StageServices.RewardedIsReady();
        ui.Button_Rv?.SceneObject.SetActive(ready);
        ui.Button_NoRv?.SceneObject.SetActive(!ready);
        EventManager.SendRvEvent("rvImpression", RvLocation, true);
        _noneedCall = this.DelayedCall(GameSettingPrefs.WaitTime, () => ui.Button_noneed?.SceneObject.SetActive(true));
    }

    void OnRvStateChange(bool ready)
    {
        var ui = Parts;
        if (!GameSettingPrefs.ShowSignTimer || ui == null) return;
        ui.Button_Rv?.SceneObject.SetActive(ready);
        ui.Button_NoRv?.SceneObject.SetActive(!ready);
    }

    protected override void OnUpdate()
    {
        var ui = Parts;
        if (!ui.Exists() || !GameSettingPrefs.ShowSignTimer) return;
        if (!HideTime)
        {
            ui.Image_timeicon?.SceneObject.SetActive(true);
            ui.Image_time_bg?.SceneObject.SetActive(true);
        }
        if (ui.Text_time == null) return;
        ui.Text_time.SceneObject.SetActive(true);
        ui.Text_time.Content = string.Format(CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("txt_nextrewardin"),
            Util.toTimer(GameSettingPrefs.Tommorow - Clock.Now));
    }

    void PlayRv()
    {
        EventManager.SendRvEvent("rvClicked", RvLocation, true);
        StageServices.ShowRewarded(RvLocation, OnRvResult);
    }

    void OnRvResult(bool watched)
    {
        if (!watched)
        {
            Log.Error("Cancle rv");
            return;
        }
        if (!this.Exists()) return;
        EventManager.SendRvEvent("rvWatched", RvLocation, true);
        PlayRvTimes++;
        OnVideoWatched();
    }

    /// <summary>Flies a day's coins to the balance; they are credited when the first lands, even if the pop-up is gone by then.</summary>
    protected IEnumerator FlyCoin(int amount, Transform? from, bool userv)
    {
        var ui = Parts;
        ui?.Image_mask?.SceneObject.SetActive(true);
        Action? report = ReportsClaims ? () => EventManager.DailyRewardClaimed(amount, userv) : null;
        var landing = CoinFlight.Pay(amount, from, ui?.Image_coinicon?.Transform, onCredited: report);
        yield return Wait.Seconds(landing + 1f);
        ui?.Image_mask?.SceneObject.SetActive(false);
        AfterFlight();
        if (endSign) this.DelayedCall(1.1f, () => flyCallBack?.Invoke());
    }

    /// <summary>The local date and time of a claim made now.</summary>
    protected static SignInFo NewRecord() => new(Clock.Now, true);

    public void DestroyThis()
    {
        if (!this.Exists() || SceneObject.IsDestroyed) return;
        _noneedCall?.Kill();
        Destroy(SceneObject);
        if (!GameSettingPrefs.PopUpDailyBonus) return;
        Preferences.SetInt("Notice", 1);
        Log.Error("注册推送权限");
    }

    protected override void OnDestroyed()
    {
        ListenToState(false);
        BackKeys.RemoveEvent(DestroyThis);
        if (_subscribed) StageServices.RewardedReadyChanged -= OnRvStateChange;
    }
}
