/*
 * Builds and runs the weekly sign-in calendar on top of CyclePopUp. After Creat, Init must run: it
 * connects the shared buttons and the state event, loads the week's rewards, builds the tiles and
 * paints them by the number of saved records. That number marks the progress: with n records, day
 * n + 1 is next and its tile is Items[n]. A claim, by button or watched video, goes through
 * OnClaimClick, which saves a record, gives the good or coins, refreshes the claim state and
 * repaints. The seventh claim moves the cycle on and closes the pop-up.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The weekly calendar: seven tiles, coins on most days and a decorating good on days 4 and 7 in the
/// first five weeks. A week starts again on the day after its seventh claim.
/// </summary>
public sealed class SevenDayPopUp : CyclePopUp
{
    public const string TemplatePath = "LiveOps_2/Prefabs/SevenDaySign";
    public const string TilePath = "LiveOps_2/Prefabs/Item_7day";
    public const string GoodsTilePath = "LiveOps_2/Prefabs/Item_7day_item";
    public const string LargeTilePath = "LiveOps_2/Prefabs/Item_day_7";
    public const string HolderPath = "parent/Content/Day_{0}";
    public const string Location = "SevenDaySign";

    /// <summary>Where the seventh holder moves when day 7 is a plain coin tile.</summary>
    public static readonly Vector2 CoinDaySevenPosition = new(-235, -235);

    /// <summary>The open pop-up's claim state: true while a claim is available.</summary>
    public static Action<bool>? SignState;

    public SevenDaySign? ui;
    public List<SignReward> rewardList = new();
    /// <summary>
    /// Tiles in day order, so index i stands for day i + 1; the claim, the relabelling and the
    /// repaint rely on it.
    /// </summary>
    public List<SceneObject> Items = new();

    internal static void ResetStatics() => SignState = null;

    /// <summary>
    /// Without a loaded save this is a fresh empty list, which reads as no days claimed. Records
    /// are added through normalData, since anything added to that empty list would be lost.
    /// </summary>
    static List<SignInFo> Saved => GameDBManager.Instance?.normalData?.SevenDaySignInFos ?? [];

    protected override CycleSignParts? Parts => ui;

    protected override string RvLocation => Location;

    protected override List<SignInFo> Records => Saved;

    protected override void ListenToState(bool on)
    {
        // SignState is static and outlives the pop-up, so the base class removes this handler on
        // destruction; without that, a later claim check would call into a destroyed pop-up.
        if (on) SignState += ShowSignState;
        else SignState -= ShowSignState;
    }

    protected override void OnClaimButton() => OnClaimClick(false);

    protected override void OnVideoWatched() => OnClaimClick(true);

    public static SevenDayPopUp? Creat() =>
        LoadTool.Instantiate<SevenDayPopUp>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Non);

    /// <summary>The large tile of day 7, while day 7 gives a good.</summary>
    Item_day_7? LargeTile => Items.Count >= SevenDaySignData.Week ? Items[^1].GetComponent<Item_day_7>() : null;

    public void Init()
    {
        ui = GetComponent<SevenDaySign>();
        if (ui == null) return;
        Open();
        // The week's goods follow the cycle and the goods claimed so far, which change with every week.
        SingletonTool<SevenDayRewardData>.GetInstance().ClearInstance();
        rewards = SingletonTool<SevenDayRewardData>.GetInstance().SevenReward;
        rewardList = Enumerable.Range(1, SevenDaySignData.Week).Select(d => rewards.GetValueOrDefault(d)).OfType<SignReward>().ToList();
        BuildTiles();
        RefreshTiles();
    }

    void BuildTiles()
    {
        Items = new List<SceneObject>();
        var n = Records.Count;
        for (var day = 1; day <= SevenDaySignData.Week; day++)
        {
            var holder = Transform.FindChild(string.Format(CultureInfo.InvariantCulture, HolderPath, day));
            var reward = rewards.GetValueOrDefault(day);
            var goods = reward?.SignRewardType == SignRewardType.Item;
            SceneObject? tile;
            // Only a good on day 7 gets the large tile. A good on an earlier day uses the small
            // goods tile, and a coin day 7 uses the ordinary tile with its holder moved to suit.
            if (goods && day == SevenDaySignData.Week) tile = LargeGoodsTile(holder, reward!, n);
            else
            {
                if (day == SevenDaySignData.Week && holder?.SceneObject.RectTransform is { } rt) rt.AnchoredPosition = CoinDaySevenPosition;
                tile = SmallTile(holder, day, reward, goods);
            }
            if (tile != null) Items.Add(tile);
        }
    }

    static string DayLabel(int day) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("txt_day_2"), day);

    static string Wrap(string format, string text) => string.Format(CultureInfo.InvariantCulture, format, text);

    SceneObject? SmallTile(Transform? holder, int day, SignReward? reward, bool goods)
    {
        var tile = LoadTool.Instantiate(goods ? GoodsTilePath : TilePath, holder, LoadTool.TransStayOption.Non);
        var parts = tile?.GetComponent<Item_7day>();
        if (parts == null) return tile;
        if (parts.Image_todaybg != null) parts.Image_todaybg.Color = Util.ToRGBA(SevenTileLook.Purple);
        if (parts.Text_day != null) parts.Text_day.Content = Wrap(SevenTileLook.LaterDay, DayLabel(day));
        parts.Image_kuang?.SceneObject.SetActive(false);
        if (parts.Text_num == null) return tile;
        parts.Text_num.Color = Util.ToRGBA(SevenTileLook.Purple);
        if (goods) parts.Text_num.Content = SignGoodsIcon.Build(parts.Image_coin?.Transform, reward!.GoodContent, 110, phones: false);
        else parts.Text_num.Content = (reward?.RewardNum ?? 0).ToString(CultureInfo.InvariantCulture);
        return tile;
    }

    SceneObject? LargeGoodsTile(Transform? holder, SignReward reward, int n)
    {
        var tile = LoadTool.Instantiate(LargeTilePath, holder, LoadTool.TransStayOption.Non);
        var parts = tile?.GetComponent<Item_day_7>();
        if (parts == null) return tile;
        LookLarge(parts, n);
        var name = SignGoodsIcon.Build(parts.Tran_item, reward.GoodContent, 170, phones: false);
        if (parts.Text_reward != null)
        {
            parts.Text_reward.Color = Util.ToRGBA("#1988b6");
            parts.Text_reward.Content = LocalizationMgr.GetLocalization("txt_reward") + name;
        }
        Log.Error($"seven-day good {reward.GoodContent?.Id} type {reward.GoodContent?.GoodsType} day {reward.GoodContent?.UnLockDay}");
        return tile;
    }

    static void LookLarge(Item_day_7 parts, int n)
    {
        // Six saved claims make day 7 the next one, which gets the today label, gold title and
        // frame; with any other count it looks like a later day.
        var next = n == SevenDaySignData.Week - 1;
        if (parts.Text_title != null)
            parts.Text_title.Content = next
                ? Wrap(SevenTileLook.TodayLabel, LocalizationMgr.GetLocalization("txt_today"))
                : Wrap(SevenTileLook.LaterDay, DayLabel(SevenDaySignData.Week));
        if (parts.Image_title_bg != null) parts.Image_title_bg.Color = Util.ToRGBA(next ? SevenTileLook.Gold : SevenTileLook.Purple);
        parts.Image_kuang?.SceneObject.SetActive(next);
    }

    /// <summary>
    /// Each look depends on the tile's index and the record count alone, so the pass can be
    /// repeated after any claim. The large tile has its own painting, as it lacks the small tile's
    /// parts.
    /// </summary>
    void RefreshTiles()
    {
        var n = Records.Count;
        for (var i = 0; i < Items.Count; i++)
        {
            var tile = Items[i];
            if (!tile.Exists()) continue;
            if (tile.GetComponent<Item_day_7>() is { } large)
            {
                LookLarge(large, n);
                continue;
            }
            var parts = tile.GetComponent<Item_7day>();
            if (parts == null) continue;
            var look = SevenTileLook.For(i, n);
            parts.Image_kuang?.SceneObject.SetActive(look.Frame);
            parts.Image_todaybg?.SceneObject.SetActive(look.TodayBg);
            if (parts.Image_todaybg != null) parts.Image_todaybg.Color = Util.ToRGBA(look.TodayColour);
            parts.tran_Stars?.SceneObject.SetActive(look.Stars);
            parts.Image_signed?.SceneObject.SetActive(look.Signed);
            if (parts.Text_num != null) parts.Text_num.Color = Util.ToRGBA(look.NumberColour);
            parts.Image_ok?.SceneObject.SetActive(look.Tick);
            parts.Text_day?.SceneObject.SetActive(look.Day);
            if (parts.Text_day != null && look == SevenTileLook.Later) parts.Text_day.Content = Wrap(SevenTileLook.LaterDay, DayLabel(i + 1));
            // The next day's pale label would not read on its gold band; it takes the band's dark text.
            if (parts.Text_day != null && look == SevenTileLook.Next) parts.Text_day.Content = Wrap(SevenTileLook.TodayLabel, DayLabel(i + 1));
            parts.Image_signmask?.SceneObject.SetActive(look.SignMask);
        }
    }

    public override void ShowSignState(bool show)
    {
        base.ShowSignState(show);
        if (!show) return;
        // The next tile's day number gives way to the today label when a claim opens. With 3
        // records that is Items[3], day 4; with 7 there is no such tile and the method returns.
        var n = Records.Count;
        var today = Wrap(SevenTileLook.TodayLabel, LocalizationMgr.GetLocalization("txt_today"));
        if (n >= Items.Count || !Items[n].Exists()) return;
        if (Items[n].GetComponent<Item_7day>()?.Text_day is { } label) label.Content = today;
        else if (Items[n].GetComponent<Item_day_7>()?.Text_title is { } title) title.Content = today;
    }

    /// <summary>Claims day n + 1; <paramref name="userv"/> when a watched video pays for it.</summary>
    public void OnClaimClick(bool userv)
    {
        var save = GameDBManager.Instance?.normalData;
        // Taken before the record is saved, so n stays the index of the tile being claimed and n +
        // 1 its day, even after the list grows.
        var n = Records.Count;
        var record = NewRecord();
        if (n == SevenDaySignData.Week - 1)
        {
            // While the timer runs, the base OnUpdate turns the icon back on each frame unless
            // HideTime is set, so hiding the icon alone would not last.
            HideTime = true;
            ui?.Image_timeicon?.SceneObject.SetActive(false);
        }
        var closed = false;
        var made = false;
        if (rewards.TryGetValue(n + 1, out var reward))
        {
            made = true;
            if (reward.SignRewardType == SignRewardType.Item)
            {
                SignGoodsReveal.Show?.Invoke(reward.GoodContent);
                EventManager.DailyRewardClaimed(0, userv);
                save?.AddSevenDaySignData(record);
                GameSettingPrefs.DailyBonusTimes++;
                ItemManager.Instance?.InsertSignToDic();
                // A good has no coin flight to wait for, so the pop-up closes here, after the
                // record is saved; closed then skips the repaint of destroyed tiles.
                DestroyThis();
                closed = true;
            }
            else
            {
                var from = n < Items.Count ? Items[n].GetComponent<Item_7day>()?.Image_coin?.Transform : null;
                // Saved before the flight starts, so closing the pop-up during the animation does
                // not lose the claim.
                save?.AddSevenDaySignData(record);
                StartRoutine(FlyCoin(reward.RewardNum, from, userv));
            }
        }
        // Comes after the saving so that the check can see the new record. The repaint follows it
        // and gives the next tile its day number in place of a today label.
        SevenDaySignData.FreshSignState();
        if (!closed) RefreshTiles();
        // Only the claim that completes the week counts it; a later video on that day finds no reward.
        if (!made || Records.Count < SevenDaySignData.Week) return;
        // FlyCoin reads this only after its wait, so setting it after StartRoutine is in time:
        // once the flight ends, flyCallBack closes the pop-up 1.1 seconds later. For a good,
        // DestroyThis has already run.
        endSign = true;
        GameSettingPrefs.Cycle++;
        flyCallBack += DestroyThis;
    }
}
