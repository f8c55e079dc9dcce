/*
 * Gives the shared calendar check its three-day values, namely the saved records, the cycle length
 * and the closing rule, and passes the result to ThreeDayPopUp.SignState.
 */
namespace CaseStudio.Game.SideModes;

/// <summary>The three-day calendar's check: cycles of three claims, closed for good after the tenth cycle.</summary>
public sealed class ThreeDaySignData : CycleSignData
{
    public const int CycleDays = 3;
    public const int LastCycle = 10;

    static List<SignInFo> Saved => GameDBManager.Instance?.normalData?.ThreeDaySignInFos ?? [];

    protected override int Days => CycleDays;

    protected override List<SignInFo> Records => Saved;

    /// <summary>
    /// ThreeDayPopUp raises Cycle after a third claim: 9 leaves the calendar open, 10 closes it.
    /// </summary>
    protected override bool Closed => GameSettingPrefs.Cycle >= LastCycle;

    protected override void ClearRecords() => GameDBManager.Instance?.normalData?.RemoveThreeDaySignData();

    protected override void RaisePopUpState(bool claimable) => ThreeDayPopUp.SignState?.Invoke(claimable);

    public static void FreshSignState() => Fresh(Saved, CycleDays, ThreeDayPopUp.SignState);
}
