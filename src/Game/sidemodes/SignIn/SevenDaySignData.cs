namespace CaseStudio.Game.SideModes;

/// <summary>The weekly calendar's check: a week of seven claims, emptied on the day after the seventh.</summary>
public sealed class SevenDaySignData : CycleSignData
{
    public const int Week = 7;

    static List<SignInFo> Saved => GameDBManager.Instance?.normalData?.SevenDaySignInFos ?? [];

    protected override int Days => Week;

    protected override List<SignInFo> Records => Saved;

    protected override void ClearRecords() => GameDBManager.Instance?.normalData?.RemoveSevenDaySignData();

    protected override void RaisePopUpState(bool claimable) => SevenDayPopUp.SignState?.Invoke(claimable);

    public static void FreshSignState() => Fresh(Saved, Week, SevenDayPopUp.SignState);
}
