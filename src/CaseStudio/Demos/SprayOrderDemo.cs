using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on a day-4 spray order, played through by the scripted player: glue, spray, dry,
/// glitter and decoration. Adverts are off so that the run is the hands-on work alone.
/// </summary>
public class SprayOrderDemo : IDemoScene
{
    public virtual string Name => "spray-order";

    protected virtual int Day => 4;

    protected virtual int Small => 1;

    public void Build()
    {
        GameSettingPrefs.ShowDay = Day;
        GameSettingPrefs.SmallIndex = Small;
        GameSettingPrefs.HaveCheckFirstPlay = Day > 1 || Small > 1;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        // Every wish the day allows, so that every tick shows.
        MissionManager.QShow = true;
        // One fixed draw of customers, wishes and keys, so that a run can be photographed at known frames.
        Rand.Seed(20261230);
        // Frames as fast as the machine draws them: a timed run steps its clock by a fixed amount anyway.
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        SprayOrderPlayer.Start();
    }
}

/// <summary>The first order of the game: no glue, straight to spraying, then drying.</summary>
public sealed class SprayOrderFirstDemo : SprayOrderDemo
{
    public override string Name => "spray-order-first";

    protected override int Day => 1;
}
