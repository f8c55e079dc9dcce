namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Draws the engine's flat draw list (start-up screen, notices) over everything else.</summary>
internal sealed class FlatOverlayPass : IRenderPass
{
    readonly RaylibCanvas2D _canvas = new();
    readonly List<IDrawable2D> _pass = new();

    public void Render()
    {
        // A drawable may add or remove others while it draws (a toast that closes itself); the pass
        // draws the list as it stood when the pass began.
        _pass.Clear();
        _pass.AddRange(DrawList.Sorted);
        foreach (var d in _pass) d.Draw(_canvas);
        _pass.Clear();
    }
}
