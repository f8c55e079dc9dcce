using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>Day four's matching set, its earbud case made with the pop-it maker.</summary>
public sealed class EarbudPopItOrderDemo : EarbudMakerOrderDemo
{
    public override string Name => EarbudPopItPlayer.SceneName;

    protected override void StartPlayer() => EarbudPopItPlayer.Start();
}
