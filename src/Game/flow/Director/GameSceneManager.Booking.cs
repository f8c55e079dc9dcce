using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The booking of a finished order: its photograph in the album, the counters, and the next order of
// the day or the next day. It runs at most once per scene and is on disk before the scene reloads.
public sealed partial class GameSceneManager
{
    /// <summary>Books an ordinary order.</summary>
    public void Calculate()
    {
        if (HadShowUnLock) return;
        Book(FlowInputs.Maker == PrepareType.Marble, GameSettingPrefs.StencilPaint, GameSettingPrefs.StringPullPlay, FlowInputs.Maker == PrepareType.Injection);
        Commit();
    }

    /// <summary>Books a two-case order: the earbud part is closed and the phone case's maker counts.</summary>
    public void TwoCaseCalculate()
    {
        if (HadShowUnLock) return;
        var airPod = AirPod_Manager.Instance;
        airPod?.AirPodEnd();
        var phoneMaker = CaseSelect.Instance?.phoneType ?? FlowInputs.Maker;
        Book(phoneMaker == PrepareType.Marble, airPod?.phoneStencil == true, airPod?.phoneStringPull == true, MissionManager.Instance?.phoneIsInjection == true);
        Commit();
    }

    /// <summary>A revenge level books no photograph, no counters and no next order: only that the revenge is done.</summary>
    public void Revenge_Calculate()
    {
        if (HadShowUnLock) return;
        RecordMakedInfo.ResetData();
        if (GameSettingPrefs.Pre_Cleaning) MiniGamePre_Cleaning.Instance?.OnSave();
        var save = RevengeManger.Instance.Exists() ? RevengeManger.Instance.SaveMode : new RevengeSaveMode();
        save.LevelRevengeFinished = true;
        save.RevengeLevelFinishedTimes++;
        HadShowUnLock = true;
        Commit();
    }

    void Book(bool marble, bool stencil, bool stringPull, bool injection)
    {
        var day = GameSettingPrefs.DayIndex;
        var vip = CustomerManager.Instance?.VipStartGame == true;
        FileInAlbum(day, vip);
        if (vip) BookVip();
        else BookNormal(day, marble);
        if (GameSettingPrefs.PopUpDailyBonusOnce) GameSettingPrefs.JustCompeleteFirstDay = true;
        GameSettingPrefs.CaseTotalToVip++;
        if (!vip) GameSettingPrefs.Level++;
        if (stencil) GameSettingPrefs.StencilTimes++;
        if (stringPull) GameSettingPrefs.StringPullIndex++;
        if (GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8)
        {
            if (GameSettingPrefs.HaveNewSelectRequire) GameSettingPrefs.SelectPhoneRequireIndex++;
            if (GameSettingPrefs.ShowSelectPopUp && !vip) GameSettingPrefs.SelectPhonePrefs++;
        }
        if (injection) GameSettingPrefs.InjectTimes++;
        if (CommonDebugData.InGodMode) MissionManager.QShow = false;
        RecordMakedInfo.ResetData();
        NextOrder(day);
        if (GameSettingPrefs.Daily_3_days) ThreeDayRewardData.GetInstance().ClearInstance();
        GameSettingPrefs.StencilPaint = GameSettingPrefs.StringPullPlay = GameSettingPrefs.GlobalMask = GameSettingPrefs.DebugForStencil = false;
        HadShowUnLock = true;
        if (GameSettingPrefs.Pre_Cleaning) MiniGamePre_Cleaning.Instance?.OnSave();
    }

    /// <summary>
    /// The photograph and the clean record, once per order: when a kill came after the record was
    /// written but before the preferences (coins, next order), the order is played again and its
    /// entry is already there.
    /// </summary>
    void FileInAlbum(int day, bool vip)
    {
        var record = GameDBManager.Instance?.normalData;
        var order = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{day}/{GameSettingPrefs.SmallIndex}");
        if (record != null && record.BookedOrder == order)
        {
            Log.Warning("order " + order + " is already in the album; its booking is finished without a second entry");
            return;
        }
        PhotoAlbumEntries.Add(cacheTexture2D, vip);
        if (cacheCleanData != null && cacheCleanData.DayIndex != 0) record?.AddCleanData(cacheCleanData);
        if (record != null) record.BookedOrder = order;
    }

    static void BookVip()
    {
        GameSettingPrefs.VipTotalTimes++;
        EventManager.SendVIPLevelCompleted();
        GameSettingPrefs.VipTimes++;
        if (Preferences.GetInt(MLStringDefine.FirstVip, 0) == 0) Preferences.SetInt(MLStringDefine.FirstVip, 1);
        if (!GameSettingPrefs.AuctionGame) return;
        AuctionManager.SaveState(true);
        AuctionManager.CustomerAfter(true);
    }

    static void BookNormal(int day, bool marble)
    {
        if (GameSettingPrefs.AuctionGame && GameSettingPrefs.AuctionTurnOn) AuctionManager.CustomerAfter(true);
        var before = MarbleState.Read();
        var after = MarbleRecharge.AfterNormalOrder(before, day, GameSettingPrefs.MarbleUnlockDay, marble);
        if (after != before) after.Write();
        EventManager.SendMissionComplete(MissionManager.Instance?.ComPeleteAllRequire ?? false);
    }

    static void NextOrder(int day)
    {
        var cases = MissionManager.Instance?.DailyMission.DailyPhoneCount ?? MissionManager.GetDailyMission(GameSettingPrefs.GLDDayIndex).DailyPhoneCount;
        var (nextDay, nextSmall) = BookingRules.NextOrder(day, GameSettingPrefs.SmallIndex, cases);
        if (nextDay != day) GameSettingPrefs.ShowDay = nextDay;
        GameSettingPrefs.SmallIndex = nextSmall;
    }
}
