/*
 * Shows the three-day calendar and pays its claims. Creat builds the pop-up from its template;
 * Init must follow, since it loads the rewards, finds the named parts, opens the base pop-up and
 * wires the tile taps. The claim button, a watched video and a tile tap all end in Claim, which
 * saves a record and then either reveals a good or flies coins. The number of saved records drives
 * everything: n records mean day n + 1 is next. ThreeDaySignData.FreshSignState reports back
 * through the static SignState, which ShowSignState listens to.
 */
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The three-day calendar: coins on days 1 and 2 and a decorating good on day 3; each day's tile can
/// be tapped to claim it. A cycle starts again on the day after its third claim; after the tenth cycle
/// the calendar closes for good.
/// </summary>
public sealed class ThreeDayPopUp : CyclePopUp
{
    public const string TemplatePath = "LiveOps_2/Prefabs/ThreeDaySign";
    public const string Location = "DailyBonus_3D";
    public const string LockedTapSound = "tap_lock_item";
    public const string TapSound = "General_Tap";

    /// <summary>The open pop-up's claim state: true while a claim is available.</summary>
    public static Action<bool>? SignState;

    public ThreeDaySign? ui;
    /// <summary>
    /// The last state passed to ShowSignState; tile taps are refused while it is false.
    /// </summary>
    public bool canSign;
    /// <summary>
    /// Guards the day-3 icon: InitReward runs again after a coin claim and would otherwise build a
    /// second one on the same holder.
    /// </summary>
    public bool created;

    internal static void ResetStatics() => SignState = null;

    /// <summary>
    /// Without a loaded save this is a new empty list, so the count is 0 and day 1 counts as next.
    /// </summary>
    static List<SignInFo> Saved => GameDBManager.Instance?.normalData?.ThreeDaySignInFos ?? [];

    protected override CycleSignParts? Parts => ui;

    protected override string RvLocation => Location;

    protected override List<SignInFo> Records => Saved;

    protected override bool ReportsClaims => false;

    /// <summary>
    /// SignState is static and outlives the pop-up, so the handler has to be taken off again or a
    /// closed pop-up would still be called and kept in memory.
    /// </summary>
    protected override void ListenToState(bool on)
    {
        if (on) SignState += ShowSignState;
        else SignState -= ShowSignState;
    }

    protected override void OnClaimButton() => OnClaimClick();

    protected override void OnVideoWatched() => OnClaimClick();

    public static ThreeDayPopUp? Creat() =>
        LoadTool.Instantiate<ThreeDayPopUp>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Non);

    public void Init()
    {
        // Day 3's good follows the goods claimed so far.
        SingletonTool<ThreeDayRewardData>.GetInstance().ClearInstance();
        // Read only after the clear above, so that the map reflects the goods claimed up to now.
        rewards = SingletonTool<ThreeDayRewardData>.GetInstance().ThreeReward;
        ui = GetComponent<ThreeDaySign>();
        if (ui == null) return;
        Open();
        Tap(ui.Image_itembg_1, 1);
        Tap(ui.Image_itembg_2, 2);
        Tap(ui.Image_day3_bg, 3);
        InitReward();
    }

    /// <summary>
    /// The reward is looked up at tap time, and a day missing from the map arrives as null, which
    /// OnClaimSelf answers with the locked sound.
    /// </summary>
    void Tap(Image? tile, int day) => tile?.GetComponent<Button>()?.OnClick.AddListener(() => OnClaimSelf(rewards.GetValueOrDefault(day), day));

    static string DayLabel(int day) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("txt_day_2"), day);

    static string Wrap(string format, string text) => string.Format(CultureInfo.InvariantCulture, format, text);

    /// <summary>The amounts, the day-3 icon once, and each tile's claimed, next or later look.</summary>
    void InitReward()
    {
        if (ui == null) return;
        if (ui.Text_reward != null) ui.Text_reward.Content = LocalizationMgr.GetLocalization("txt_reward");
        if (ui.Text_num_1 != null) ui.Text_num_1.Content = Coins(1);
        if (ui.Text_num_2 != null) ui.Text_num_2.Content = Coins(2);
        if (!created)
        {
            created = true;
            // Size 150 against the 100-unit template gives a scale of 1.5. With no day-3 reward
            // the id is null, Lookup finds nothing, and both the icon and its name stay empty.
            var name = SignGoodsIcon.Build(ui.tran_item_3, SignGoodsIcon.Lookup(rewards.GetValueOrDefault(3)?.Id), 150, phones: true);
            if (ui.Text_rewardname != null) ui.Text_rewardname.Content = name;
        }
        var n = Records.Count;
        var later2 = Wrap(SevenTileLook.LaterDay, DayLabel(2));
        var later3 = Wrap(SevenTileLook.LaterDay, DayLabel(3));
        // The count is of days already claimed, so case 1 draws tile 1 claimed, tile 2 next and
        // tile 3 later. With three or more records no case matches and the tiles keep their
        // present look.
        switch (n)
        {
            case 0:
                ui.Image_signmask_1?.SceneObject.SetActive(false);
                Colour(ui.Image_todaybg_1, SevenTileLook.Gold);
                ui.Image_signed_1?.SceneObject.SetActive(false);
                ui.Image_signmask_2?.SceneObject.SetActive(false);
                if (ui.Text_day_2 != null) ui.Text_day_2.Content = later2;
                Colour(ui.Image_todaybg_2, SevenTileLook.Purple);
                ui.Image_kuang_2?.SceneObject.SetActive(false);
                ui.Image_signed_2?.SceneObject.SetActive(false);
                if (ui.Text_day_3 != null) ui.Text_day_3.Content = later3;
                ui.Image_kuang_3?.SceneObject.SetActive(false);
                break;
            case 1:
                ClaimedOne();
                ui.Image_signmask_2?.SceneObject.SetActive(false);
                Colour(ui.Image_todaybg_2, SevenTileLook.Gold);
                ui.Image_kuang_2?.SceneObject.SetActive(true);
                if (ui.Text_day_2 != null) ui.Text_day_2.Content = later2;
                ui.Image_kuang_3?.SceneObject.SetActive(false);
                if (ui.Text_day_3 != null) ui.Text_day_3.Content = later3;
                break;
            // Day 3 is next: tile 2 gets its claimed marks here, and tile 3 is highlighted by its
            // frame and gold corner.
            case 2:
                ClaimedOne();
                ui.Image_signed_2?.SceneObject.SetActive(true);
                ui.Image_ok_2?.SceneObject.SetActive(true);
                ui.Image_kuang_2?.SceneObject.SetActive(false);
                ui.Image_todaybg_2?.SceneObject.SetActive(false);
                if (ui.Text_num_2 != null) ui.Text_num_2.Color = Color.White;
                ui.Image_mask_2?.SceneObject.SetActive(true);
                ui.tran_Stars_2?.SceneObject.SetActive(false);
                ui.Text_day_2?.SceneObject.SetActive(false);
                ui.Image_signmask_2?.SceneObject.SetActive(true);
                ui.Image_kuang_3?.SceneObject.SetActive(true);
                Colour(ui.Image_day3_conor, SevenTileLook.Gold);
                if (ui.Text_day_3 != null) ui.Text_day_3.Content = later3;
                break;
        }
    }

    /// <summary>
    /// Shared by cases 1 and 2, so a pop-up opened with two records paints tile 1 as claimed
    /// without case 1 having run.
    /// </summary>
    void ClaimedOne()
    {
        if (ui == null) return;
        ui.Image_signed_1?.SceneObject.SetActive(true);
        ui.Image_ok_1?.SceneObject.SetActive(true);
        ui.Image_kuang_1?.SceneObject.SetActive(false);
        ui.Image_todaybg_1?.SceneObject.SetActive(false);
        if (ui.Text_num_1 != null) ui.Text_num_1.Color = Color.White;
        ui.Image_signmask_1?.SceneObject.SetActive(true);
        ui.tran_Stars_1?.SceneObject.SetActive(false);
        ui.Text_day_1?.SceneObject.SetActive(false);
    }

    string Coins(int day) => (rewards.GetValueOrDefault(day)?.RewardNum ?? 0).ToString(CultureInfo.InvariantCulture);

    static void Colour(Image? image, string hex)
    {
        if (image != null) image.Color = Util.ToRGBA(hex);
    }

    public override void ShowSignState(bool show)
    {
        base.ShowSignState(show);
        canSign = show;
        if (!show || ui == null) return;
        // The count picks the next day's label: 0 records mark day 1, 2 records mark day 3, and a
        // full cycle marks none.
        var label = Records.Count switch { 0 => ui.Text_day_1, 1 => ui.Text_day_2, 2 => ui.Text_day_3, _ => null };
        if (label != null) label.Content = Wrap(SevenTileLook.TodayLabel, LocalizationMgr.GetLocalization("txt_today"));
    }

    /// <summary>The claim button: day n + 1, when the map has it.</summary>
    public void OnClaimClick()
    {
        // Checks only that the map has the day, not canSign; with one record it claims day 2.
        var n = Records.Count;
        if (rewards.TryGetValue(n + 1, out var reward)) Claim(reward, n + 1);
    }

    /// <summary>A tap on the tile of <paramref name="index"/>: claims only the next day while a claim is open.</summary>
    public void OnClaimSelf(SignReward? signReward, int index)
    {
        // Day 3 has no reward once the goods run out; its tile then answers like a locked one.
        if (signReward == null || !canSign || index != Records.Count + 1)
        {
            StageServices.PlaySFX(LockedTapSound);
            return;
        }
        StageServices.PlaySFX(TapSound);
        Claim(signReward, index);
    }

    void Claim(SignReward reward, int day)
    {
        var save = GameDBManager.Instance?.normalData;
        // Taken before the new record is saved, so n > 1 below means this is the third claim,
        // after which the countdown is hidden.
        var n = Records.Count;
        var record = NewRecord();
        if (n > 1)
        {
            HideTime = true;
            ui?.Image_timeicon?.SceneObject.SetActive(false);
        }
        if (reward.SignRewardType == SignRewardType.Item)
        {
            // The reveal is given the good itself: without one the unlock panel would show nothing.
            SignGoodsReveal.Show?.Invoke(reward.GoodContent ?? SignGoodsIcon.Lookup(reward.Id));
            // Saved before CheckoutSignAll and FreshSignState, because both work from the saved
            // records. The pop-up closes at once, so the tiles are not redrawn.
            save?.AddThreeDaySignData(record);
            GameSettingPrefs.DailyBonusTimes++;
            ItemManager.Instance?.InsertSignToDic();
            CheckoutSignAll();
            DestroyThis();
            ThreeDaySignData.FreshSignState();
            return;
        }
        var from = day == 1 ? ui?.Image_coin_1?.Transform : ui?.Image_coin_2?.Transform;
        // The day is recorded before the coins start to fly, and InitReward below then draws the
        // new count: claiming day 1 moves it from case 0 to case 1.
        save?.AddThreeDaySignData(record);
        StartRoutine(FlyCoin(reward.RewardNum, from, false));
        ThreeDaySignData.FreshSignState();
        InitReward();
    }

    /// <summary>
    /// The coin branch of Claim leaves the end-of-cycle check to this override; the goods branch
    /// calls it directly.
    /// </summary>
    protected override void AfterFlight() => CheckoutSignAll();

    void CheckoutSignAll()
    {
        // True from the third record (3 > 2). endSign lets one pop-up raise Cycle only once, and
        // ThreeDaySignData closes the calendar by that number.
        if (Records.Count > ThreeDaySignData.CycleDays - 1 && !endSign)
        {
            endSign = true;
            GameSettingPrefs.Cycle++;
            flyCallBack += DestroyThis;
        }
        if (PlayRvTimes > 0 && AutoPopUp) this.DelayedCall(1.0f, DestroyThis);
    }
}
