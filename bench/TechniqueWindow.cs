using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// The window a technique's frame bench plays in: a fresh data folder and engine, the game's
/// scenes, frames as fast as they come, and a player on the given day and order who has played
/// before, sees no adverts and wants no earbud case.
/// </summary>
internal static class TechniqueWindow
{
    public static RaylibHost Open(string name, int frames, int day, int order)
    {
        Paths.PersistentData = Directory.CreateTempSubdirectory($"cs-bench-{name}-").FullName;
        Runtime.Reset();
        var host = new RaylibHost(new WindowOptions(540, 960, frames, BenchFrame.PathFor(name), Title: name));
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
