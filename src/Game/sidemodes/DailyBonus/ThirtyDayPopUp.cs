/*
 * Shows the bonus calendar and pays its claims. The number of sign records drives it: with n
 * records, day n + 1 is claimed next. Init must run before SignData raises SignState, because that
 * event, through ShowSignState, chooses between the claim button and the video buttons. A claim by
 * button or video goes through OnClaimClick, which records it, starts FlyCoin and lets
 * SignData.FreshSignState raise the event again. Once the coins have landed, FlyCoin asks
 * CheckoutSignAll whether the pop-up should close by itself.
 */
using System.Collections;
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The 25-day daily bonus: a tile per day, the claim of the next day, a rewarded video that claims the
/// following day at once, and a countdown to midnight once today's claim is done.
/// </summary>
public sealed class ThirtyDayPopUp : Component
{
    public const string TemplatePath = "UIPrefabs/ThrityDaySign";
    public const string TilePath = "UIPrefabs/Item_Daily";
    public const string RvLocation = "DailyBonus_25D";

    /// <summary>The open pop-up's claim state: true while a claim is available.</summary>
    public static Action<bool>? SignState;

    /// <summary>
    /// True when a tap opened the pop-up; when false, its destruction creates the ShortTimeHUD.
    /// </summary>
    public bool isClickBtn;
    public ThrityDaySign? ui;
    /// <summary>
    /// Set once a claim has been on offer in this pop-up; CheckoutSignAll reads it together with
    /// PlayRvTimes.
    /// </summary>
    public bool AutoPopUp;
    public int PlayRvTimes;
    public int min, middle1, middle2, max;
    /// <summary>
    /// OnClaimClick takes items[n] for day n + 1, so the tiles must stand in day order from day 1
    /// with none left out.
    /// </summary>
    public List<SceneObject> items = new();
    public Dictionary<int, SignReward> rewards = new();
    /// <summary>
    /// Keeps the clock icon hidden from the last day's claim on, when no further day is left to
    /// wait for.
    /// </summary>
    public bool HideTime;
    public bool endSign;
    public Action? flyCallBack;

    /// <summary>
    /// The pending appearance of the no-thanks button; killed when the state changes or the pop-up
    /// closes, so an old timer can't bring the button back.
    /// </summary>
    Tween? _noneedCall;
    bool _buttonsWired;
    bool _subscribed;

    internal static void ResetStatics() => SignState = null;

    static List<SignInFo> Records => GameDBManager.Instance?.normalData?.SignInFos ?? [];

    public static ThirtyDayPopUp? Creat() =>
        LoadTool.Instantiate<ThirtyDayPopUp>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Non);

    protected override void OnCreate() => BackKeys.AddEvent(DestroyThis);

    public void Init(bool click)
    {
        isClickBtn = click;
        PlayRvTimes = 0;
        AutoPopUp = false;
        ui = GetComponent<ThrityDaySign>();
        if (ui == null) return;
        SetUpDebug();
        // When the pop-up opens by itself, SignData raises this event right after Init returns,
        // within the same RaiseClaimable call; subscribing any later would miss the first state.
        SignState += ShowSignState;
        ui.Image_mask?.SceneObject.SetActive(false);
        ui.Button_noneed?.SceneObject.SetActive(false);
        var opening = Util.animClipLength(Transform.FindChild("parent")?.GetComponent<Animator>(), "ThrityDaySign");
        // The buttons get their listeners only after the opening animation's length, so taps
        // during it do nothing.
        this.DelayedCall(opening, WireButtons);
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
        rewards = DailyBonusGldData.GetInstance().SignRewards;
        // The tiers come first because BuildTiles picks the coin icons by them, and RefreshTiles
        // needs the finished tiles.
        ComputeTiers();
        BuildTiles();
        RefreshTiles();
    }

    void WireButtons()
    {
        if (ui == null || _buttonsWired) return;
        _buttonsWired = true;
        ui.Button_claim?.OnClick.AddListener(() => OnClaimClick(false));
        ui.Button_back?.OnClick.AddListener(DestroyThis);
        ui.Button_noneed?.OnClick.AddListener(DestroyThis);
        ui.Button_Rv?.OnClick.AddListener(PlayRv);
        ui.Button_NoRv?.OnClick.AddListener(() => SideTips.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip")));
    }

    void ComputeTiers()
    {
        var amounts = rewards.Values.Select(r => r.RewardNum).ToList();
        min = amounts.Count == 0 ? 0 : amounts.Min();
        max = amounts.Count == 0 ? 0 : amounts.Max();
        // Whole-number thirds of min + max: amounts from 50 to 250 sum to 300, so middle1 is 100
        // and middle2 is 200; a prize of 100 then shows the medium pile and one of 200 the large.
        middle1 = (min + max) / 3;
        middle2 = (min + max) * 2 / 3;
    }

    void BuildTiles()
    {
        items = new List<SceneObject>();
        Transform? row = null;
        foreach (var (day, reward) in rewards)
        {
            // A day past the 25th joins the row used last, or Tran_ani5 if no row has been used
            // yet.
            row = day <= SignData.Days ? ui!.Row(day) : row ?? ui!.Tran_ani5;
            var tile = LoadTool.Instantiate(TilePath, row, LoadTool.TransStayOption.Non);
            if (tile == null) continue;
            var sign = tile.AddComponent<SignDay>();
            sign.Day = day;
            var parts = tile.GetComponent<Item_Daily>();
            var coin = reward.SignRewardType == SignRewardType.Coin;
            parts?.Tran_content_coin?.SceneObject.SetActive(coin);
            parts?.Tran_Content_skin?.SceneObject.SetActive(!coin);
            if (coin && parts != null)
            {
                if (parts.Image_icon != null) Util.SetSprite(parts.Image_icon, CoinTiers.SpritePath(reward.RewardNum, min, middle1, middle2), false);
                sign.CoinNum = reward.RewardNum;
                if (parts.Text_num != null) parts.Text_num.Content = reward.RewardNum.ToString(CultureInfo.InvariantCulture);
            }
            items.Add(tile);
        }
    }

    /// <summary>Claimed days ticked, the next day highlighted, later days plain.</summary>
    void RefreshTiles()
    {
        // With 3 records, days 1 to 3 look claimed, day 4 is next and the others are later.
        var n = Records.Count;
        foreach (var tile in items)
        {
            if (!tile.Exists()) continue;
            var day = tile.GetComponent<SignDay>()!;
            var parts = tile.GetComponent<Item_Daily>();
            if (parts == null) continue;
            var look = DailyTileLook.For(day.Day, n);
            parts.Tran_starbg?.SceneObject.SetActive(look.StarBackground);
            if (look == DailyTileLook.Claimed) parts.Tran_star?.SceneObject.SetActive(false);
            parts.Tran_mask?.SceneObject.SetActive(look.Mask);
            parts.Tran_ok?.SceneObject.SetActive(look.Tick);
            if (parts.Image_itembg != null) Util.SetSprite(parts.Image_itembg, look.Background, false);
            if (parts.Text_shadow != null) parts.Text_shadow.Enabled = look.Shadow;
            if (parts.Text_num != null) parts.Text_num.Content = string.Format(CultureInfo.InvariantCulture, look.NumberFormat, day.CoinNum);
        }
    }

    public void ShowSignState(bool show)
    {
        if (ui == null) return;
        ui.Button_claim?.SceneObject.SetActive(show);
        ui.Button_Rv?.SceneObject.SetActive(!show);
        ui.Button_NoRv?.SceneObject.SetActive(!show);
        if (!HideTime) ui.Image_timeicon?.SceneObject.SetActive(!show);
        if (show)
        {
            AutoPopUp = true;
            ui.Button_noneed?.SceneObject.SetActive(false);
            _noneedCall?.Kill();
            _noneedCall = null;
            return;
        }
        // Both video buttons were switched on above; readiness now leaves just one, either the
        // button that plays or the one that says no video is available.
        var ready = StageServices.RewardedIsReady();
        ui.Button_Rv?.SceneObject.SetActive(ready);
        ui.Button_NoRv?.SceneObject.SetActive(!ready);
        EventManager.SendRvEvent("rvImpression", RvLocation, true);
        _noneedCall?.Kill();
        _noneedCall = this.DelayedCall(GameSettingPrefs.WaitTime, () => ui.Button_noneed?.SceneObject.SetActive(true));
    }

    void OnRvStateChange(bool ready)
    {
        // While today's claim is still open the timer is off; without this test a video becoming
        // ready would put its button beside the claim button.
        if (!GameSettingPrefs.ShowSignTimer || ui == null) return;
        ui.Button_Rv?.SceneObject.SetActive(ready);
        ui.Button_NoRv?.SceneObject.SetActive(!ready);
    }

    protected override void OnUpdate()
    {
        // Repeats each frame until the date changes; SignData.OnUpdate then turns the timer off
        // and raises SignState with true, which brings the claim button back.
        if (!ui.Exists() || !GameSettingPrefs.ShowSignTimer) return;
        ui.Button_claim?.SceneObject.SetActive(false);
        if (!HideTime) ui.Image_timeicon?.SceneObject.SetActive(true);
        if (ui.Text_time == null) return;
        ui.Text_time.SceneObject.SetActive(true);
        ui.Text_time.Content = Util.toTimer(GameSettingPrefs.Tommorow - Clock.Now);
    }

    /// <summary>Claims day n + 1; <paramref name="userv"/> when a watched video pays for it.</summary>
    public void OnClaimClick(bool userv)
    {
        var records = Records;
        var n = records.Count;
        var record = new SignInFo(Clock.Now, true);
        // True from 24 records on, so for the claim of day 25. HideTime has to be set before
        // FreshSignState, whose event would otherwise show the clock icon again.
        if (n > SignData.Days - 2)
        {
            HideTime = true;
            ui?.Image_timeicon?.SceneObject.SetActive(false);
        }
        if (rewards.TryGetValue(n + 1, out var reward) && reward.SignRewardType == SignRewardType.Coin)
        {
            // The count doubles as the index of the next day: with 3 records, items[3] is day 4.
            // Without a tile the icon is null and the coins are still paid.
            var tile = n < items.Count ? items[n] : null;
            var parts = tile?.GetComponent<Item_Daily>();
            if (parts?.Anim != null) parts.Anim.Enabled = true;
            GameDBManager.Instance?.normalData?.AddSignData(record);
            StartRoutine(FlyCoin(reward.RewardNum, parts?.Image_icon?.Transform, userv));
        }
        // Reads the date of the newest record, so it has to follow AddSignData. A video claim is
        // dated today as well, which keeps the countdown running.
        SignData.FreshSignState();
        RefreshTiles();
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
        // The pop-up can be closed before the video answers; nothing is claimed then.
        if (!this.Exists()) return;
        EventManager.SendRvEvent("rvWatched", RvLocation, true);
        PlayRvTimes++;
        OnClaimClick(true);
    }

    IEnumerator FlyCoin(int amount, Transform? icon, bool userv)
    {
        ui?.Image_mask?.SceneObject.SetActive(true);
        // PendingCoins makes the credit, not this routine, so closing the pop-up early doesn't
        // lose it; the routine only times the mask and the closing.
        var landing = CoinFlight.Pay(amount, icon, ui?.Image_coinicon?.Transform, onCredited: () => EventManager.DailyRewardClaimed(amount, userv));
        // With the first coin landing at 0.85 seconds, the mask lifts after 1.85.
        yield return Wait.Seconds(landing + 1f);
        ui?.Image_mask?.SceneObject.SetActive(false);
        // Has to run before endSign is read: on the last day it sets the flag and adds DestroyThis
        // to flyCallBack, which is called 1.1 seconds later.
        CheckoutSignAll();
        if (endSign) this.DelayedCall(1.1f, () => flyCallBack?.Invoke());
    }

    void CheckoutSignAll()
    {
        if (Records.Count > SignData.Days - 1)
        {
            endSign = true;
            flyCallBack += DestroyThis;
        }
        // A plain claim leaves the pop-up open, so a video can still claim the following day; that
        // video claim then closes it. If today was already claimed on opening, AutoPopUp is false
        // and the player can go on watching videos.
        if (PlayRvTimes > 0 && AutoPopUp) this.DelayedCall(1.3f, DestroyThis);
    }

    void SetUpDebug()
    {
        var godMode = CommonDebugData.InGodMode;
        ui?.Tran_debug?.SceneObject.SetActive(godMode);
        if (godMode) ui?.Button_debug?.OnClick.AddListener(() => StartRoutine(ClaimAll()));
    }

    IEnumerator ClaimAll()
    {
        while (Records.Count <= SignData.Days)
        {
            OnClaimClick(false);
            yield return Wait.Seconds(1.5f);
        }
    }

    public void DestroyThis()
    {
        // The back key, the buttons and the delayed calls all lead here, sometimes more than one
        // of them; the check lets only the first go on.
        if (!this.Exists() || SceneObject.IsDestroyed) return;
        _noneedCall?.Kill();
        Destroy(SceneObject);
        if (GameSettingPrefs.PopUpDailyBonus) Preferences.SetInt("Notice", 1);
    }

    protected override void OnDestroyed()
    {
        // The event is static and outlives the pop-up; left subscribed, it would go on calling a
        // destroyed object.
        SignState -= ShowSignState;
        BackKeys.RemoveEvent(DestroyThis);
        if (_subscribed) StageServices.RewardedReadyChanged -= OnRvStateChange;
        if (!isClickBtn) ShortTimeHUD.Create(false);
    }
}
