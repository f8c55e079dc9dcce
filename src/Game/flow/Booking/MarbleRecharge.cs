namespace CaseStudio.Game.Flow;

/// <summary>
/// The marble maker is free once, then recharges over normal orders: each booked normal order counts
/// one, and a marble order once charged starts the count again.
/// </summary>
public static class MarbleRecharge
{
    /// <summary>The reminder reset: the free use is taken and the count starts again.</summary>
    public static readonly MarbleState Reset = new(true, 0, false);

    /// <summary>The counters after a normal customer's order was booked.</summary>
    public static MarbleState AfterNormalOrder(MarbleState state, int day, int marbleUnlockDay, bool wasMarble)
    {
        if (day < marbleUnlockDay) return state;
        if (!state.FirstMarbled) return wasMarble ? Reset : state;
        var counted = state with { NormalCustomerNum = state.NormalCustomerNum + 1, HadUpdateTxt = false };
        return counted.NormalCustomerNum > GameSettingPrefs.TotalNormalCustomer && wasMarble ? Reset : counted;
    }

    /// <summary>Where the charge bar starts, from full (1) to charged (0).</summary>
    public static float Last(int normalCustomerNum) =>
        Math.Clamp((GameSettingPrefs.TotalNormalCustomer + 1 - normalCustomerNum) / (float)GameSettingPrefs.TotalNormalCustomer, 0f, 1f);

    /// <summary>Where the charge bar ends for this selection.</summary>
    public static float Now(int normalCustomerNum) =>
        Math.Clamp((GameSettingPrefs.TotalNormalCustomer - normalCustomerNum) / (float)GameSettingPrefs.TotalNormalCustomer, 0f, 1f);
}
