using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day 3 for a player who has not claimed this week: the weekly calendar opens by
/// itself on the order panel, the scripted player claims day 1 and closes it, and then the day's coin
/// jar is opened (no order flow opens it yet). Adverts are off. Marks "daily-rewards: jar at frame N".
/// </summary>
public sealed class DailyRewardsDemo : IDemoScene
{
    public string Name => "daily-rewards";

    public void Build()
    {
        GameSettingPrefs.ShowDay = 3;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        Rand.Seed(20261230);
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        var player = SignInPlayer.Start();
        player.SceneObject.KeepAcrossLoads();
        var jar = new SceneObject("JarOpener").AddComponent<DailyRewardsJarOpener>();
        jar.SceneObject.KeepAcrossLoads();
        jar.Player = player;
    }
}
