using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The glow paint parts of the spray step: the glow icon, the glowing bottle label, and the tab bar,
/// glow row and light switch that the glow paint set looks after.
/// </summary>
public static class GlowTemplates
{
    public static void Register()
    {
        Resources.Register(GlowPaintUISet.GlowBrush, GlowIcon);
        Resources.Register(BrushGlowRow.BottleGlow, BottleLabel);
    }

    /// <summary>The spray icon's parts, plus the video button that unlocks the colour.</summary>
    static SceneObject GlowIcon()
    {
        var root = PickerTemplates.Icon(GlowPaintUISet.GlowBrush, "BrushIcon", "Color", "LockMask", ArtPaths.Circle);
        root.Name = GlowPaintUISet.GlowBrush;
        if (root.GetComponent<PlayVipRv>() is { } vipTry) EngineObject.DestroyImmediate(vipTry);
        var rvRoot = UiKit.Fill(root.Transform, GlowPaintUISet.RvRoot);
        RvButtonTemplate.Build(rvRoot, "RvButton", "", "", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(StepPanels.IconSize, StepPanels.IconSize));
        rvRoot.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>A bright band for the can's bottle while a glow colour is picked.</summary>
    static Texture BottleLabel()
    {
        var t = new Texture(64, 128) { Name = "bottle_glow" };
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                var band = MathF.Abs(y - t.Height / 2f) / (t.Height / 2f);
                t.SetPixel(x, y, Color.Lerp(Color.White, Palette.Star, band) with { A = 1f });
            }
        t.Apply();
        return t;
    }

    /// <summary>The glow paint set on the spray panel, with its glow row beside the ordinary one, its tab bar and light switch.</summary>
    public static void Attach(RectTransform canvas, RectTransform panel, RectTransform content, SceneObject instruction)
    {
        var set = panel.SceneObject.AddComponent<GlowPaintUISet>();
        set._content = content;
        set._GlowContent = GlowRow(content);
        set.text = instruction.RectTransform;
        var tabs = UiKit.Rect(canvas, "GlowTabs", new Vector2(0.5f, 0), new Vector2(0, StepPanels.PanelHeight + 60), new Vector2(520, 96));
        UiKit.Image(tabs, Palette.Panel, ArtPaths.Pill, sliced: true);
        (set.normalOn, set.normalShow) = Tab(tabs, "Normal", -128, ArtPaths.Circle);
        (set.glowTabOn, set.glowTabShow) = Tab(tabs, "Glow", 128, ArtPaths.Star);
        set.tabGO = tabs.SceneObject;
        tabs.SceneObject.SetActive(false);
        var light = UiKit.Rect(canvas, "LightSet", new Vector2(0, 0), new Vector2(110, StepPanels.PanelHeight + 260), new Vector2(140, 280));
        set.lightOn = StepPanels.Round(light, "LightOn", new Vector2(0.5f, 1), new Vector2(0, -70), ArtPaths.Star, Palette.Warning);
        set.lightOff = StepPanels.Round(light, "LightOff", new Vector2(0.5f, 0), new Vector2(0, 70), ArtPaths.Circle, Palette.Text);
        set.lightSet = light.SceneObject;
    }

    /// <summary>A second row content under the ordinary row's viewport, laid out the same way.</summary>
    static RectTransform GlowRow(RectTransform content)
    {
        var glow = SceneObject.Create("GlowContent", content.Parent, ui: true).RectTransform!;
        glow.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        glow.Pivot = content.Pivot;
        glow.SizeDelta = content.SizeDelta;
        glow.AnchoredPosition = Vector2.Zero;
        var layout = glow.SceneObject.AddComponent<HorizontalLayout>();
        var own = content.SceneObject.GetComponent<HorizontalLayout>()!;
        layout.Spacing = own.Spacing;
        layout.Padding = own.Padding;
        layout.ChildAlignment = own.ChildAlignment;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        glow.SceneObject.AddComponent<RowFit>();
        glow.SceneObject.SetActive(false);
        return glow;
    }

    /// <summary>A tab: the button to switch to it, and the look of it while it is the shown one.</summary>
    static (Button, SceneObject) Tab(RectTransform bar, string name, float x, string icon)
    {
        var on = UiKit.Rect(bar, name + "On", new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(240, 80));
        var button = UiKit.Button(on, Palette.PanelInset, ArtPaths.Pill, sliced: true);
        UiKit.Image(UiKit.Rect(on, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52, 52)), Palette.Text, icon);
        var show = UiKit.Rect(bar, name + "Show", new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(240, 80));
        UiKit.Image(show, Palette.Accent, ArtPaths.Pill, sliced: true);
        UiKit.Image(UiKit.Rect(show, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52, 52)), Palette.TextOnPrimary, icon);
        return (button, show.SceneObject);
    }
}
