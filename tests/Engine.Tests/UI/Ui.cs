using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

/// <summary>Small builders for UI tests: a canvas on the reference resolution and boxes placed by centre and size.</summary>
internal static class Ui
{
    /// <summary>Points the engine at the repository's shipped assets (the font).</summary>
    public static void UseShippedAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var assets = Path.Combine(dir.FullName, "assets");
            if (File.Exists(Path.Combine(assets, Fonts.DefaultFile))) { Paths.Assets = assets; return; }
        }
        throw new InvalidOperationException("shipped assets not found");
    }

    public static Canvas Canvas(int sortingOrder = 0)
    {
        var c = SceneObject.Create("Canvas", ui: true).AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        UISystem.UpdateLayout();
        return c;
    }

    /// <summary>A child with point anchors at the parent's centre, at <paramref name="centre"/> from it.</summary>
    public static RectTransform Box(Component parent, string name, Vector2 centre, Vector2 size)
    {
        var rt = SceneObject.Create(name, parent.Transform, ui: true).RectTransform!;
        rt.SizeDelta = size;
        rt.AnchoredPosition = centre;
        return rt;
    }

    public static T Add<T>(RectTransform rt) where T : Component, new() => rt.SceneObject.AddComponent<T>();

    /// <summary>A button with an image to take hits, and a counter of its clicks.</summary>
    public static (Button Button, Func<int> Clicks) Button(Component parent, string name, Vector2 centre, Vector2 size)
    {
        var rt = Box(parent, name, centre, size);
        rt.SceneObject.AddComponent<Image>();
        var b = rt.SceneObject.AddComponent<Button>();
        var n = 0;
        b.OnClick.AddListener(() => n++);
        return (b, () => n);
    }

    /// <summary>Screen point of a reference-canvas point given from the canvas centre (540 × 960 window: half scale).</summary>
    public static Vector2 Screen(Vector2 fromCentre) =>
        new Vector2(Engine.Screen.Width, Engine.Screen.Height) * 0.5f + fromCentre * (Engine.Screen.Width / 1080f);
}
