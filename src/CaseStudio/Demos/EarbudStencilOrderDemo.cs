using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>Day four's matching set, its earbud case made with the stencil.</summary>
public sealed class EarbudStencilOrderDemo : EarbudMakerOrderDemo
{
    public override string Name => EarbudStencilPlayer.SceneName;

    protected override void StartPlayer() => EarbudStencilPlayer.Start();
}
