using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// The window a technique's frame bench plays in: a fresh data folder and engine, the game's
/// scenes, frames as fast as they come, and a player on the given day and order who has played
/// before, sees no adverts and wants no earbud case. Given `stopped`, the picture is taken in the
/// frame that says the run is over (the bench then quits), so it shows the step it timed and not
/// the screen that follows.
/// </summary>
internal static class TechniqueWindow
{
    public static RaylibHost Open(string name, int frames, int day, int order, Func<bool>? stopped = null)
    {
        Paths.PersistentData = Directory.CreateTempSubdirectory($"cs-bench-{name}-").FullName;
        Runtime.Reset();
        var picture = BenchFrame.PathFor(name);
        var options = stopped == null
            ? new WindowOptions(540, 960, frames, picture, Title: name)
            : new WindowOptions(540, 960, frames, Title: name) { PictureRequest = () => stopped() ? picture : null };
        var host = new RaylibHost(options);
        host.Open();
        GameScenes.RegisterAll();
        Time.TargetFrameRate = 0;
        GameSettingPrefs.ShowDay = day;
        GameSettingPrefs.SmallIndex = order;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        return host;
    }
}
