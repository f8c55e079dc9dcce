using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// Decides from the sign records whether today's daily bonus can still be claimed, and turns a
/// claimed-today calendar back to claimable at midnight while the game runs.
/// </summary>
public sealed class SignData : Component
{
    public const int Days = 25;

    public bool canUpdate;

    static List<SignInFo> Records => GameDBManager.Instance?.normalData?.SignInFos ?? [];

    static DateTime TomorrowOf(DateTime now) => now.Date.AddDays(1);

    /// <summary>Is a claim available today? Raises the shared sign events accordingly.</summary>
    public void InitData()
    {
        var records = Records;
        var n = records.Count;
        if (n == 0)
        {
            RaiseClaimable();
            GameSettingPrefs.Today = Clock.Now;
            GameSettingPrefs.Tommorow = TomorrowOf(GameSettingPrefs.Today);
            return;
        }
        if (n > Days - 1)
        {
            Log.Error("全部签到完成");
            GameSettingPrefs.SignAllDay?.Invoke(true);
            return;
        }
        GameSettingPrefs.Today = Clock.Now;
        GameSettingPrefs.LastSignTime = records[^1].DateTime;
        if (!Util.IsSameday(GameSettingPrefs.LastSignTime, GameSettingPrefs.Today))
        {
            RaiseClaimable();
            return;
        }
        canUpdate = true;
        GameSettingPrefs.ShowSignTimer = true;
        ThirtyDayPopUp.SignState?.Invoke(false);
        GameSettingPrefs.Tommorow = TomorrowOf(GameSettingPrefs.Today);
    }

    static void RaiseClaimable()
    {
        GameSettingPrefs.ShowSignTimer = false;
        GameSettingPrefs.SignTipState?.Invoke(true);
        GameSettingPrefs.SignState?.Invoke(true);
        ThirtyDayPopUp.SignState?.Invoke(true);
    }

    protected override void OnUpdate()
    {
        if (!GameSettingPrefs.ShowSignTimer || Util.IsSameday(GameSettingPrefs.LastSignTime, Clock.Now)) return;
        GameSettingPrefs.ShowSignTimer = false;
        ThirtyDayPopUp.SignState?.Invoke(true);
        GameSettingPrefs.SignTipState?.Invoke(true);
    }

    /// <summary>The check after a claim.</summary>
    public static void FreshSignState()
    {
        var records = Records;
        var n = records.Count;
        if (n > Days - 1) GameSettingPrefs.SignAllDay?.Invoke(true);
        GameSettingPrefs.Today = Clock.Now;
        GameSettingPrefs.Tommorow = TomorrowOf(GameSettingPrefs.Today);
        // A claim that found no reward made no record; with none there is no date to compare.
        if (n == 0) return;
        GameSettingPrefs.LastSignTime = records[^1].DateTime;
        var claimedToday = Util.IsSameday(GameSettingPrefs.LastSignTime, GameSettingPrefs.Today);
        GameSettingPrefs.ShowSignTimer = claimedToday;
        ThirtyDayPopUp.SignState?.Invoke(!claimedToday);
        GameSettingPrefs.SignTipState?.Invoke(!claimedToday);
    }
}
