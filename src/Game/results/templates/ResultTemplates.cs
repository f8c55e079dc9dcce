/*
 * Fills the resource registry with factories for the result screens' templates, so that a path
 * leads to code that builds the object. Register is the entry point: it lets the art and several
 * other template classes register themselves, then adds the private builders below and the icons
 * of the features listed in ResultArt. The builders share no state; each creates a fresh object
 * tree and, where a component needs them, assigns its references. Child names and object layout
 * are part of the contract with the panels that fill these objects in.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>
/// Registers the result subsystem's templates under their resource paths: the result panels, the
/// flying coins, the reveal panels and their goods icons, the toast, the praise tip, the face effect
/// and the skin offers.
/// </summary>
public static class ResultTemplates
{
    /// <summary>
    /// Side of a goods tile and also its preferred width, so the tile asks a layout row for as much
    /// space as it draws.
    /// </summary>
    public const int IconSize = 100;

    public static void Register()
    {
        ResultArt.Register();
        SkinOfferTemplates.Register();
        // Two paths lead to the same builder, and only the flag differs. The lambdas defer the
        // work: registering builds no panel.
        Resources.Register(ResultPanel.TemplatePath, () => ResultPanelTemplate.Build(false));
        Resources.Register(ResultPanel.MultiplierTemplatePath, () => ResultPanelTemplate.Build(true));
        Resources.Register(MLStringDefine.FlyCoins, FlyCoins);
        Resources.Register(LockPanel.TemplatePath, LockPanelTemplate.Build);
        JarTemplate.Register();
        FaceRewardTemplate.Register();
        Resources.Register(LockPanel_290.TemplatePath, LockPanelTemplate.BuildPaged);
        Resources.Register(TextTip.TemplatePath, TextTipTemplate);
        Resources.Register(EffectTip.TemplatePath, EffectTipTemplate);
        Resources.Register(EffectTip.FaceEffectPath, FaceEffect);
        Resources.Register(MLStringDefine.SplashWhite, Splash);
        // Registered only if the path is still free, so a material that was registered earlier
        // stays in place.
        if (!Resources.IsRegistered(MLStringDefine.BlendMat)) Resources.Register(MLStringDefine.BlendMat, () => new Material(Shader.Unlit) { Name = "Blend" });
        // The third argument is the child's name, and its case varies between "Color", "color" and
        // "Icon". Keep each as it is, since the child is found by name. The last argument is the
        // child's share of the tile: 0.7 gives 70 of 100.
        Resources.Register(LockPanelTools.BrushIcon, () => GoodsIcon("BrushIcon_lock", "Color", ArtPaths.Circle, 0.7f));
        Resources.Register(LockPanelTools.RequireColor, () => GoodsIcon("RequireColor_lock", "Icon", null, 0.8f));
        Resources.Register(LockPanelTools.GlitterIcon, () => GoodsIcon("GlitterIcon_lock", "color", ArtPaths.Star, 0.7f));
        Resources.Register(LockPanelTools.AcrylicIcon, () => GoodsIcon("AcrylicIcon_lock", "color", ArtPaths.Button, 0.6f));
        Resources.Register(LockPanelTools.PhoneIcon, () => GoodsIcon("PhoneIcon", "Icon", null, 0.85f));
        Resources.Register(LockPanelTools.FeatureIcon, FeatureTile);
        foreach (var name in ResultArt.FeatureIcons) RegisterFeature(name);
    }

    /// <summary>The reveal's icon of a feature: its picture and its name below it.</summary>
    static void RegisterFeature(string id)
    {
        // Registers each feature under two spellings, so "stencil" is also found as "Stencil". For
        // "popit" both are equal and the same path is registered twice with equivalent factories.
        // The second spelling upper-cases the first letter unless a special case applies, so an id
        // must not be empty; the invariant culture keeps "injection" from gaining a dotted capital
        // under Turkish settings.
        foreach (var spelling in new[] { id, FeatureIdSpelling(id) })
            Resources.Register(string.Format(CultureInfo.InvariantCulture, LockPanelTools.UnLockFeatureIcon, spelling), () =>
            {
                var root = new SceneObject("UnLockFeatureicon_" + spelling, ui: true);
                var rt = root.RectTransform!;
                rt.SizeDelta = new Vector2(260, 300);
                // The picture and name are taken from the id, not the spelling, so both paths give
                // the same icon and differ only in the root's name.
                UiKit.Image(UiKit.Rect(rt, "Icon", new Vector2(0, 30), new Vector2(220, 220)), Color.White, ResultArt.FeatureIcon(id));
                UiKit.Text(UiKit.Rect(rt, "Name", new Vector2(0, -120), new Vector2(420, 70)), FeatureName(id), Palette.HeadingSize, Palette.Text);
                return root;
            });
    }

    /// <summary>The maker's localised name, as the maker buttons show it.</summary>
    static string FeatureName(string id) => id switch
    {
        "acrylic" => Texts.Get("txt_acrylic_mode"),
        "popit" => Texts.Get("txt_popit"),
        "stencil" => Texts.Get("txt_bigstencil"),
        "marble" => Texts.Get("txt_marble_mode"),
        "injection" => Texts.Get("txt_injection"),
        "liquidglitter" => Texts.Get("txt_liquid_glitter"),
        _ => FeatureIdSpelling(id),
    };

    /// <summary>The goods table's spelling of a feature id ("Stencil", "popit").</summary>
    static string FeatureIdSpelling(string id) => id switch
    {
        "popit" => "popit",
        "stringpull" => "StringPull",
        "liquidglitter" => "LiquidGlitter",
        _ => char.ToUpperInvariant(id[0]) + id[1..],
    };

    /// <summary>A round tile with a named child image that the panels fill with the good's colour or picture.</summary>
    static SceneObject GoodsIcon(string name, string child, string? sprite, float share)
    {
        var root = new SceneObject(name, ui: true);
        var rt = root.RectTransform!;
        rt.SizeDelta = new Vector2(IconSize, IconSize);
        root.AddComponent<LayoutElement>().PreferredWidth = IconSize;
        UiKit.Image(UiKit.Fill(rt, "Back"), Palette.Panel, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(rt, "Edge", Vector2.Zero, new Vector2(IconSize, IconSize)), Palette.PanelEdge, ArtPaths.Ring);
        // Added last so that it lies over the disc and ring. With a null sprite it stays a plain
        // white image until a picture is assigned.
        UiKit.Image(UiKit.Rect(rt, child, Vector2.Zero, new Vector2(IconSize * share, IconSize * share)), Color.White, sprite);
        return root;
    }

    /// <summary>The next-unlock row's tile of a feature: the picture is its own first image.</summary>
    static SceneObject FeatureTile()
    {
        var root = new SceneObject("Featureicon", ui: true);
        root.RectTransform!.SizeDelta = new Vector2(IconSize, IconSize);
        root.AddComponent<LayoutElement>().PreferredWidth = IconSize;
        // The image sits on the root itself, unlike in GoodsIcon, so a search that starts at the
        // root meets it first.
        UiKit.Image(root.RectTransform, Color.White);
        return root;
    }

    /// <summary>Eight coins around the burst's origin.</summary>
    static SceneObject FlyCoins()
    {
        var root = new SceneObject("Cions", ui: true);
        var rt = root.RectTransform!;
        rt.SizeDelta = new Vector2(10, 10);
        var fly = root.AddComponent<FlyCoin>();
        var coins = new List<Transform>();
        for (var i = 0; i < 8; i++)
        {
            // Spaces the coins 45 degrees apart, turned by 0.3 radians so that none lies on an
            // axis. The radius cycles through 30, 44 and 58 to break up the circle: coin 4 gets 44
            // and lands near (-42, -13).
            var a = i * MathF.PI / 4 + 0.3f;
            var at = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (30 + 14 * (i % 3));
            coins.Add(UiKit.Image(UiKit.Rect(rt, $"Coin{i}", at, new Vector2(76, 76)), Color.White, ArtPaths.Icon("coin")).Transform);
        }
        fly.coins = coins.ToArray();
        return root;
    }

    static SceneObject TextTipTemplate()
    {
        var root = new SceneObject("TextTip", ui: true);
        var rt = root.RectTransform!;
        rt.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        rt.SizeDelta = new Vector2(900, 130);
        // Measured from the parent's centre because both anchors were set to the middle above, so
        // the tip appears 200 above it.
        rt.AnchoredPosition = new Vector2(0, 200);
        UiKit.Group(rt);
        UiKit.Image(UiKit.Fill(rt, "Back"), Palette.Text.WithAlpha(0.9f), ArtPaths.Pill, sliced: true);
        var tip = root.AddComponent<TextTip>();
        tip.m_Content = UiKit.Label(rt, "Text", "", Palette.BodySize, Palette.TextOnPrimary);
        return root;
    }

    static SceneObject EffectTipTemplate()
    {
        var root = new SceneObject("effectTip", ui: true);
        var rt = root.RectTransform!;
        rt.SizeDelta = new Vector2(800, 180);
        UiKit.Group(rt);
        var tip = root.AddComponent<EffectTip>();
        tip.m_contentText = UiKit.Label(rt, "Text", "", 96, Palette.Star, outline: true);
        return root;
    }

    /// <summary>Its own canvas above every other, a white cover that blocks taps while it fades.</summary>
    static SceneObject Splash()
    {
        var root = new SceneObject("SplashWhite", ui: true);
        root.AddComponent<Canvas>().SortingOrder = 100;
        var cover = UiKit.Fill(root.RectTransform!, "White");
        UiKit.Image(cover, Color.White, raycast: true);
        // The group is on the cover, not on the canvas root, so the component fades the white
        // child and leaves the canvas alone.
        root.AddComponent<SplashWhite>().White = UiKit.Group(cover);
        return root;
    }

    /// <summary>A smiling face that pops up on the case when a wish is met.</summary>
    static SceneObject FaceEffect()
    {
        var root = new SceneObject("FaceEffect", ui: true);
        var rt = root.RectTransform!;
        rt.SizeDelta = new Vector2(160, 160);
        // The disc is created first so that the eyes and smile lie over it.
        UiKit.Image(UiKit.Fill(rt, "Face"), Palette.Star, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(rt, "EyeL", new Vector2(-30, 20), new Vector2(22, 30)), Palette.Text, ArtPaths.Pill, sliced: true);
        UiKit.Image(UiKit.Rect(rt, "EyeR", new Vector2(30, 20), new Vector2(22, 30)), Palette.Text, ArtPaths.Pill, sliced: true);
        UiKit.Image(UiKit.Rect(rt, "Smile", new Vector2(0, -26), new Vector2(84, 42)), Palette.Primary, ArtPaths.Smile);
        root.AddComponent<PopIn>();
        return root;
    }
}
