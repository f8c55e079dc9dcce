using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day two's first order made with acrylic, played through by the scripted
/// player: the colour row, the pen shaping the coat, glitter and the result. Adverts are off.
/// </summary>
public class AcrylicOrderDemo : IDemoScene
{
    public virtual string Name => "acrylic-order";

    protected virtual bool EndlessRub => false;

    public void Build()
    {
        DemoOrder.Prepare(2, everyWish: true);
        PhoneScene.Build();
        AcrylicOrderPlayer.Start().EndlessRub = EndlessRub;
    }
}

/// <summary>The acrylic order with the pen kept moving over the case every frame, for the frame bench.</summary>
public sealed class AcrylicRubDemo : AcrylicOrderDemo
{
    public override string Name => "acrylic-rub";

    protected override bool EndlessRub => true;
}
