namespace CaseStudio.Engine.UI;

/// <summary>
/// Keeps the enabled canvases and layout groups, fits root canvases to the window and applies
/// layouts; registers the pointer dispatch at the event stage of the frame.
/// </summary>
public static class UISystem
{
    static readonly List<Canvas> CanvasList = new();
    static readonly List<LayoutGroup> LayoutList = new();
    static readonly List<Canvas> LayerScratch = new();

    public static IReadOnlyList<Canvas> Canvases => CanvasList;

    internal static void Reset()
    {
        CanvasList.Clear();
        LayoutList.Clear();
        EventSystem.Reset();
        SpriteRegistry.Reset();
        UIAtlas.Reset();
    }

    /// <summary>Makes sure the pointer dispatch runs each frame (systems are cleared with the runtime).</summary>
    internal static void EnsureSystems() => Runtime.AddSystem(FrameStage.Events, "ui.events", EventSystem.Process);

    internal static void Add(Canvas c)
    {
        EnsureSystems();
        if (!CanvasList.Contains(c)) CanvasList.Add(c);
    }

    internal static void Remove(Canvas c) => CanvasList.Remove(c);

    internal static void Add(LayoutGroup g)
    {
        if (!LayoutList.Contains(g)) LayoutList.Add(g);
    }

    internal static void Remove(LayoutGroup g) => LayoutList.Remove(g);

    /// <summary>Fits canvases to the window and applies layout groups, parents before children.</summary>
    public static void UpdateLayout()
    {
        for (var i = 0; i < CanvasList.Count; i++) CanvasList[i].FitScreen();
        if (LayoutList.Count == 0) return;
        if (LayoutList.Count > 1) LayoutList.Sort(static (a, b) => Depth(a.Transform).CompareTo(Depth(b.Transform)));
        for (var i = 0; i < LayoutList.Count; i++)
            if (LayoutList[i] is { IsActiveAndEnabled: true } g) g.ApplyLayout();
    }

    /// <summary>Canvases that draw as layers, in drawing order: camera-bound first, then by sorting order, then by age.</summary>
    internal static List<Canvas> Layers()
    {
        LayerScratch.Clear();
        foreach (var c in CanvasList)
            if (c.IsActiveAndEnabled && c.IsLayer) LayerScratch.Add(c);
        // Insertion sort: stable (equal orders keep their age) and free of allocations.
        for (var i = 1; i < LayerScratch.Count; i++)
        {
            var c = LayerScratch[i];
            var j = i - 1;
            while (j >= 0 && Before(c, LayerScratch[j])) { LayerScratch[j + 1] = LayerScratch[j]; j--; }
            LayerScratch[j + 1] = c;
        }
        return LayerScratch;
    }

    static bool Before(Canvas a, Canvas b)
    {
        var ao = a.RenderMode == RenderMode.ScreenSpaceOverlay;
        var bo = b.RenderMode == RenderMode.ScreenSpaceOverlay;
        if (ao != bo) return !ao;
        return a.SortingOrder < b.SortingOrder;
    }

    static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }
}
