using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on a string-pull order, played through by the scripted player: the case, the
/// palette and its colours, the string laid and pulled into the level's picture, to the result.
/// Adverts are off.
/// </summary>
public sealed class StringPullOrderDemo : IDemoScene
{
    public string Name => "stringpull-order";

    public void Build()
    {
        DemoOrder.Prepare(8);
        PhoneScene.Build();
        StringPullOrderPlayer.Start();
    }
}
