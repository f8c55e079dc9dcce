namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Draws the engine's flat draw list (start-up screen, notices) over everything else.</summary>
internal sealed class FlatOverlayPass : IRenderPass
{
    readonly RaylibCanvas2D _canvas = new();

    public void Render()
    {
        foreach (var d in DrawList.Sorted) d.Draw(_canvas);
    }
}
