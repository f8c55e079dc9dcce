using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day four's first order made with the stencil (the three-layer stripes), played
/// through by the scripted player: glue, the sheets layer by layer, the final peel and the result.
/// Adverts are off.
/// </summary>
public class StencilOrderDemo : IDemoScene
{
    public virtual string Name => "stencil-order";

    protected virtual bool PhotographMoments => false;

    /// <summary>The stripes: three layers, so the case can be seen after two of them.</summary>
    public const int Design = 2;

    public void Build()
    {
        DemoOrder.Prepare(4, everyWish: true);
        GameSettingPrefs.StencilTimes = Design;
        PhoneScene.Build();
        StencilOrderPlayer.Start().ForPictures = PhotographMoments;
    }
}

/// <summary>As <see cref="StencilOrderDemo"/>, with the player's moments photographed under --step-shots.</summary>
public sealed class StencilVisitDemo : StencilOrderDemo
{
    public override string Name => "stencil-visit";

    protected override bool PhotographMoments => true;
}
