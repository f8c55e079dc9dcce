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
        DemoOrder.Prepare(Day, Small, everyWish: true);
        PhoneScene.Build();
        SprayOrderPlayer.Start().ToTheResult = true;
    }
}

/// <summary>The first order of the game: no glue, straight to spraying, then drying.</summary>
public sealed class SprayOrderFirstDemo : SprayOrderDemo
{
    public override string Name => "spray-order-first";

    protected override int Day => 1;
}
