using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The check behind a repeating calendar's button: whether today's claim is still open, emptying a
/// finished cycle on a later day, and turning a claimed day back to claimable at midnight.
/// </summary>
public abstract class CycleSignData : Component
{
    public bool canUpdate;

    /// <summary>Days in one cycle.</summary>
    protected abstract int Days { get; }

    protected abstract List<SignInFo> Records { get; }

    protected abstract void ClearRecords();

    /// <summary>Raises the calendar pop-up's own claim-state event.</summary>
    protected abstract void RaisePopUpState(bool claimable);

    /// <summary>Closed for good: the button hides and nothing more is checked.</summary>
    protected virtual bool Closed => false;

    public void InitData()
    {
        if (Closed)
        {
            Log.Error("全部奖励领完");
            GameSettingPrefs.SignAllDay?.Invoke(true);
            return;
        }
        var now = Clock.Now;
        var records = Records;
        if (records.Count > Days - 1)
        {
            Log.Error("全部签到完成");
            if (SignClock.IsNewDay(records[^1].DateTime, now))
            {
                ClearRecords();
                Log.Info("sign records left: " + Records.Count);
                GameSettingPrefs.SignAllDay?.Invoke(false);
            }
            else GameSettingPrefs.SignAllDay?.Invoke(true);
            records = Records;
        }
        GameSettingPrefs.Today = now;
        if (records.Count == 0)
        {
            RaiseClaimable();
            GameSettingPrefs.Tommorow = now.Date.AddDays(1);
            return;
        }
        GameSettingPrefs.LastSignTime = records[^1].DateTime;
        if (SignClock.IsNewDay(GameSettingPrefs.LastSignTime, now))
        {
            RaiseClaimable();
            return;
        }
        canUpdate = true;
        GameSettingPrefs.ShowSignTimer = true;
        RaisePopUpState(false);
        GameSettingPrefs.Tommorow = SignClock.NextMidnight(now, GameSettingPrefs.LastSignTime);
    }

    void RaiseClaimable()
    {
        GameSettingPrefs.ShowSignTimer = false;
        GameSettingPrefs.SignTipState?.Invoke(true);
        GameSettingPrefs.SignState?.Invoke(true);
        RaisePopUpState(true);
    }

    protected override void OnUpdate()
    {
        if (!GameSettingPrefs.ShowSignTimer || !SignClock.IsNewDay(GameSettingPrefs.LastSignTime, Clock.Now)) return;
        GameSettingPrefs.ShowSignTimer = false;
        RaisePopUpState(true);
        GameSettingPrefs.SignTipState?.Invoke(true);
    }

    /// <summary>The check after a claim, for the calendar with these records and this pop-up event.</summary>
    protected static void Fresh(List<SignInFo> records, int days, Action<bool>? popUpState)
    {
        var now = Clock.Now;
        if (records.Count > days - 1)
        {
            Log.Error("全部签到完成");
            GameSettingPrefs.SignAllDay?.Invoke(true);
        }
        GameSettingPrefs.Today = now;
        GameSettingPrefs.Tommorow = now.Date.AddDays(1);
        // A claim that found no reward made no record; with none there is no date to compare.
        if (records.Count == 0) return;
        GameSettingPrefs.LastSignTime = records[^1].DateTime;
        GameSettingPrefs.Tommorow = SignClock.NextMidnight(now, GameSettingPrefs.LastSignTime);
        var claimedToday = !SignClock.IsNewDay(GameSettingPrefs.LastSignTime, now);
        GameSettingPrefs.ShowSignTimer = claimedToday;
        popUpState?.Invoke(!claimedToday);
        GameSettingPrefs.SignTipState?.Invoke(!claimedToday);
    }
}
