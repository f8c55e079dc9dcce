using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// What the booking of a visit with an earbud case needs to know of its phone case: the phone case's
/// order is no longer the order's maker by then (the earbud case has replaced it), and the stencil
/// switch has been cleared when the earbud case started.
/// </summary>
public readonly record struct PhoneCaseFacts(PrepareType Maker, bool Stencil, bool StringPull, bool Injection);

/// <summary>
/// Books a finished visit once: its photograph in the album, the cleaning record, the customer and
/// marble counters, the order counters, and the next order of the day or the first of the next day;
/// then commits it all to disk before the scene reloads.
/// </summary>
public static class VisitBooking
{
    public static void Book(Texture? photo, CleanData? cleanData, PhoneCaseFacts phone)
    {
        var day = GameSettingPrefs.DayIndex;
        var vip = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        PhotoAlbumEntries.Add(photo, vip);
        if (cleanData != null && cleanData.DayIndex != 0) GameDBManager.Instance?.normalData?.AddCleanData(cleanData);
        if (vip) BookVip();
        else BookPlain(day, phone.Maker);
        if (GameSettingPrefs.PopUpDailyBonusOnce) GameSettingPrefs.JustCompeleteFirstDay = true;
        GameSettingPrefs.CaseTotalToVip++;
        if (!vip) GameSettingPrefs.Level++;
        if (phone.Stencil) GameSettingPrefs.StencilTimes++;
        if (phone.StringPull) GameSettingPrefs.StringPullIndex++;
        if (GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8)
        {
            if (GameSettingPrefs.HaveNewSelectRequire) GameSettingPrefs.SelectPhoneRequireIndex++;
            if (GameSettingPrefs.ShowSelectPopUp && !vip) GameSettingPrefs.SelectPhonePrefs++;
        }
        if (phone.Injection) GameSettingPrefs.InjectTimes++;
        if (CommonDebugData.InGodMode) MissionManager.QShow = false;
        RecordMakedInfo.ResetData();
        NextOrder(day);
        if (GameSettingPrefs.Daily_3_days) new ThreeDayRewardData().ClearInstance();
        GameSettingPrefs.StencilPaint = GameSettingPrefs.StringPullPlay = GameSettingPrefs.GlobalMask = GameSettingPrefs.DebugForStencil = false;
        if (GameDBManager.Instance?.CommitDurably() == false) Log.Error("the visit's booking could not be written to disk now; the save tick tries again");
    }

    static void BookVip()
    {
        GameSettingPrefs.VipTotalTimes++;
        EventManager.SendVIPLevelCompleted();
        GameSettingPrefs.VipTimes++;
        if (Preferences.GetInt(MLStringDefine.FirstVip, 0) == 0) Preferences.SetInt(MLStringDefine.FirstVip, 1);
    }

    static void BookPlain(int day, PrepareType phoneMaker)
    {
        if (day >= GameSettingPrefs.MarbleUnlockDay)
        {
            var marble = phoneMaker == PrepareType.Marble;
            if (!GameSettingPrefs.FirstMarbleFreeUsed)
            {
                if (marble) ResetMarbleReminder();
            }
            else
            {
                GameSettingPrefs.NormalCustomerNum++;
                Preferences.SetInt(MLStringDefine.HadUpdateTxt, 0);
                if (GameSettingPrefs.NormalCustomerNum > 3 && marble) ResetMarbleReminder();
            }
        }
        EventManager.SendMissionComplete(MissionManager.Instance?.ComPeleteAllRequire ?? false);
    }

    static void ResetMarbleReminder()
    {
        Preferences.SetInt(MLStringDefine.FirstMarbled, 1);
        GameSettingPrefs.NormalCustomerNum = 0;
        Preferences.SetInt(MLStringDefine.HadUpdateTxt, 0);
    }

    /// <summary>The next order of the day, or the first order of the next day after the day's last.</summary>
    static void NextOrder(int day)
    {
        var count = MissionManager.Instance?.DailyMission.DailyPhoneCount ?? 0;
        if (GameSettingPrefs.SmallIndex < count) GameSettingPrefs.SmallIndex++;
        else
        {
            GameSettingPrefs.ShowDay = day + 1;
            GameSettingPrefs.SmallIndex = 1;
        }
    }
}
