namespace CaseStudio.Game.SideModes;

/// <summary>The weekly calendar's button, shown in place of the daily bonus's under the retest switch.</summary>
public sealed class SevenSignButton : CycleSignButton
{
    public static bool PopUpOnce;

    internal static void ResetStatics() => PopUpOnce = false;

    public static bool IsShown => GameSettingPrefs.PopUpDailyBonus && GameSettingPrefs.v330_retest_daily_reward;

    protected override bool Shown => IsShown;

    protected override bool PopUpOnceFlag { get => PopUpOnce; set => PopUpOnce = value; }

    protected override CycleSignData AddData() => AddComponent<SevenDaySignData>();

    protected override void OpenPopUp() => SevenDayPopUp.Creat()?.Init();
}
