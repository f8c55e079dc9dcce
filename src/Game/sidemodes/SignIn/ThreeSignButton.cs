/*
 * Gives the shared calendar button its three-day choices: when it shows, which check it adds and
 * which pop-up it opens.
 */
namespace CaseStudio.Game.SideModes;

/// <summary>The three-day calendar's button, shown while the remote three-day reward is on.</summary>
public sealed class ThreeSignButton : CycleSignButton
{
    public static bool PopUpOnce;

    internal static void ResetStatics() => PopUpOnce = false;

    public static bool IsShown => GameSettingPrefs.PopUpDailyBonus && GameSettingPrefs.Daily_3_days;

    protected override bool Shown => IsShown;

    /// <summary>
    /// Kept in a static, so the flag outlasts this button until ResetStatics clears it.
    /// </summary>
    protected override bool PopUpOnceFlag { get => PopUpOnce; set => PopUpOnce = value; }

    protected override CycleSignData AddData() => AddComponent<ThreeDaySignData>();

    protected override void OpenPopUp() => ThreeDayPopUp.Creat()?.Init();
}
