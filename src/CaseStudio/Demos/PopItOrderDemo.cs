using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on a pop-it order, played through by the scripted player: the pop-it case list,
/// spraying, the sponge and every bubble popped, to the result. Adverts are off.
/// </summary>
public sealed class PopItOrderDemo : IDemoScene
{
    public string Name => "popit-order";

    public void Build()
    {
        DemoOrder.Prepare(8);
        PhoneScene.Build();
        PopItOrderPlayer.Start();
    }
}
