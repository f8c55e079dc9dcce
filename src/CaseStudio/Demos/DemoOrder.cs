using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// What every played-order demo starts from: a chosen day and order, the first-play checks behind,
/// no adverts, a customer who wants no earbud case and one fixed draw of customers, wishes and keys,
/// so that a run can be photographed at known moments.
/// </summary>
public static class DemoOrder
{
    /// <param name="frameRate">0 draws as fast as the machine can (a timed run steps its clock by a fixed amount anyway); a run whose work goes by seconds asks for a steady rate.</param>
    /// <param name="everyWish">Every wish the day allows, so that every tick shows.</param>
    public static void Prepare(int day, int order = 1, int frameRate = 0, bool everyWish = false)
    {
        GameSettingPrefs.ShowDay = day;
        GameSettingPrefs.SmallIndex = order;
        GameSettingPrefs.HaveCheckFirstPlay = day > 1 || order > 1;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        if (everyWish) MissionManager.QShow = true;
        Rand.Seed(20261230);
        Time.TargetFrameRate = frameRate;
    }
}
