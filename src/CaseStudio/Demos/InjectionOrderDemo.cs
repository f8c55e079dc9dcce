using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>The play scene on a injection order, played through by its scripted player to the result. Adverts are off.</summary>
public sealed class InjectionOrderDemo : IDemoScene
{
    public string Name => "injection-order";

    public void Build()
    {
        DemoOrder.Prepare(8, 1, 60);
        PhoneScene.Build();
        InjectionOrderPlayer.Start();
    }
}
