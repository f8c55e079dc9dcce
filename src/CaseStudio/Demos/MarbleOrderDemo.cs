using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day five, when marble opens, with the marble maker taken for the order and
/// played through by the scripted player: pouring, stirring, the dip and the result. Adverts are off.
/// </summary>
public class MarbleOrderDemo : IDemoScene
{
    public virtual string Name => "marble-order";

    protected virtual bool EndlessStir => false;

    public void Build()
    {
        DemoOrder.Prepare(5, everyWish: true);
        PhoneScene.Build();
        MarbleOrderPlayer.Start().EndlessStir = EndlessStir;
    }
}

/// <summary>The marble order with the needle kept stirring, for the frame bench.</summary>
public sealed class MarbleStirDemo : MarbleOrderDemo
{
    public override string Name => "marble-stir";

    protected override bool EndlessStir => true;
}
