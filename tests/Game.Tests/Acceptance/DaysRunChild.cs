using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Game.Players;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// A range of days played in a process of its own, from a fresh data folder set to the range's first
/// day: the player picks the maker each order as the run tells it, the game is relaunched after every
/// day, and each order is checked as the day run checks it. Writes one line per order and one per fault.
/// </summary>
public static class DaysRunChild
{
    public const string Mode = "days-run-child";

    /// <summary>Lines the child writes: a played order, and something a player should never meet.</summary>
    public const string OrderLine = "order ", FaultLine = "fault ", SummaryLine = "summary ", RowLine = "row-swipes ";

    /// <summary>The remote value that offers the liquid-glitter maker; a range given "glitter" installs with it.</summary>
    public const string GlitterSwitch = "Level_unlock_order", Glitter = "glitter";

    /// <summary>
    /// The A/B group that puts the string-pull maker in the selection; a range given it plays a build
    /// in that group. The group's flag is a versioned field set as the game starts (the debug pop-up's
    /// group row only turns the group's remote feature on), so each launch sets it before the first scene.
    /// </summary>
    public const string StringPullGroup = RemoteConfigString.v330_string_pull_last;

    /// <summary>The switches a range is given, joined with this; "-" for none.</summary>
    public const char SwitchJoin = '+';

    public static int Run(int firstDay, int lastDay, string switches, string[] makers)
    {
        var on = switches.Split(SwitchJoin);
        var glitter = on.Contains(Glitter);
        var stringPull = on.Contains(StringPullGroup);
        Log.ToStderr = false;
        var output = Console.Out;
        void Say(string line) { lock (output) { output.WriteLine(line); output.Flush(); } }
        var run = new DaysRun(makers, fault => Say(FaultLine + fault))
        {
            Remote = glitter ? new Dictionary<string, string> { [GlitterSwitch] = "true" } : null,
            AtLaunch = stringPull ? () => GameSettingPrefs.v330_string_pull_last = true : null,
        };
        try
        {
            run.Play(firstDay, lastDay, (order, seconds) => Say(OrderLine + order + string.Create(CultureInfo.InvariantCulture, $" in {seconds:0.0} s")));
        }
        catch (Exception e)
        {
            Say(FaultLine + $"day {GameSettingPrefs.ShowDay} order {GameSettingPrefs.SmallIndex}: {e.GetType().Name}: {e.Message.ReplaceLineEndings(" ")}; last pressed {run.LastPressed}");
            return 1;
        }
        finally
        {
            Say(SummaryLine + string.Join(" ", run.Techniques.Select(t => $"{t.Key.Replace(' ', '_')}={t.Value}")));
            Say(RowLine + run.RowSwipes);
        }
        return 0;
    }
}
