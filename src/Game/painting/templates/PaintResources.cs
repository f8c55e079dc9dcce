/*
 * Supplies the painting steps with a material, textures, sprites and gradient colours drawn in
 * code and published under resource paths. Register hands over one factory per path, and the
 * private methods are those factories or helpers to them. The Gradients table feeds two outputs by
 * the same index: the icon sprites, and the colour asset whose arrays hold the gradient, its icon
 * and its ramps. The asset loads its icons back by path, so they have to be registered before it
 * is built.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The painting steps' assets by resource path: the case's paint material, the blur, the wet and dry
/// blend textures, the spray can label, the gradient colours and the tab backgrounds.
/// </summary>
public static class PaintResources
{
    public const string PaintMaterial = "Materials/Paint";
    public const string RealWhite = "UI/realwhite";

    public static readonly Color CaseWhite = Color.FromBytes(0xF6, 0xF3, 0xF8);

    /// <summary>The gradient brushes, by gradient number (goods colour −1, −2, …).</summary>
    public static readonly Color[][] Gradients =
    [
        [Hex(0xFF5E62), Hex(0xFF9966), Hex(0xFFD86F)],
        [Hex(0x00C6FF), Hex(0x0072FF), Hex(0x5B2BD9)],
        [Hex(0xFF9AD5), Hex(0xC48BFF), Hex(0x7DE2FC)],
        [Hex(0x43E97B), Hex(0x38F9D7), Hex(0x7B61FF)],
        [Hex(0xFFB88C), Hex(0xFF8FA3), Hex(0xDE6262)],
        [Hex(0x2E1A6E), Hex(0x8E2DE2), Hex(0xFF6FD8)],
        [Hex(0x11998E), Hex(0x38EF7D), Hex(0x2BC0E4)],
        [Hex(0x8E2DE2), Hex(0xE52E71), Hex(0xFF8A00)],
        [Hex(0xB2FEFA), Hex(0x0ED2F7), Hex(0x5EFCE8)],
        [Hex(0xF83600), Hex(0xF9D423), Hex(0x7A0000)],
    ];

    /// <summary>
    /// Passes factories rather than finished objects. GradientColor goes in before the icons it
    /// loads, so that path must not be loaded until the loop below has ended.
    /// </summary>
    public static void Register()
    {
        Resources.Register(PaintMaterial, PaintMat);
        Resources.Register(MLStringDefine.Blur, () => new Material(Shader.Find(Shader.BlurName)!) { Name = "Blur" });
        Resources.Register(MLStringDefine.Hunhe, () => Plain(64, new Color(0, 0, 0, 1), "hunhe"));
        Resources.Register(RealWhite, () => Plain(64, Color.White, "realwhite"));
        Resources.Register(BrushManager.TexturePath, SprayLabel);
        Resources.Register(MLStringDefine.GradientColor, BuildGradients);
        SpriteRegistry.Register(MLStringDefine.lable_bg, () => Tab(Palette.Panel));
        SpriteRegistry.Register(MLStringDefine.lable_bg_xz, () => Tab(Palette.PanelInset));
        for (var g = 0; g < Gradients.Length; g++)
        {
            // Each pass has its own stops for the lambda to keep. A lambda reading Gradients[g]
            // would share the one loop variable and, run after the loop, index past the end of the
            // table.
            var stops = Gradients[g];
            SpriteRegistry.Register(GradientIcon(g), () => GradientDisc(stops));
        }
    }

    /// <summary>
    /// Pads the number to two digits, so 3 gives UI/gradient_03; registration and BuildGradients
    /// both go through here, which keeps their paths equal.
    /// </summary>
    public static string GradientIcon(int g) => $"UI/gradient_{g:D2}";

    static Material PaintMat()
    {
        var m = new Material(Shader.Lit) { Name = "Paint" };
        m.SetColor("_MainColor", CaseWhite);
        m.SetFloat("_Glossiness", 0.5f);
        return m;
    }

    static Texture Plain(int size, Color color, string name)
    {
        var t = new Texture(size, size) { Name = name };
        t.Fill(color);
        t.Apply();
        return t;
    }

    /// <summary>The can's label: a white band with soft stripes, tinted by the can colour.</summary>
    static Texture SprayLabel()
    {
        var t = new Texture(64, 128) { Name = "SprayCan" };
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                // Bands are 16 rows high: rows 0 to 15 are white, 16 to 31 are 0.86 grey, and so
                // on for eight bands over the 128 rows.
                var stripe = (y / 16) % 2 == 0 ? 1f : 0.86f;
                t.SetPixel(x, y, new Color(stripe, stripe, stripe, 1));
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// The arrays run parallel, so index g means the same gradient in each; MarbleTemplates picks
    /// its paints by index too, so reordering Gradients changes what it offers.
    /// </summary>
    static ColorAsset BuildGradients()
    {
        var n = Gradients.Length;
        var asset = new ColorAsset
        {
            Name = "GradientColor",
            ColorGradient = new Gradient[n],
            Sprites = new Sprite[n],
            Textures = new Texture[n],
            AcrylicTextures = new Texture[n],
            AcrylicBottleTextures = new Texture[n],
        };
        for (var g = 0; g < n; g++)
        {
            var gradient = new Gradient();
            var stops = Gradients[g];
            // Spreads the colour keys evenly, three stops landing at 0, 0.5 and 1. The float cast
            // prevents integer division, and a gradient needs at least two stops because one would
            // divide zero by zero. Both alpha keys are 1, so the gradient stays opaque.
            gradient.SetKeys(stops.Select((c, i) => new GradientColorKey(c, i / (float)(stops.Length - 1))), [new(1, 0), new(1, 1)]);
            asset.ColorGradient[g] = gradient;
            asset.Sprites[g] = Resources.Load<Sprite>(GradientIcon(g))!;
            asset.Textures[g] = Ramp(gradient, 32, 128, vertical: true);
            asset.AcrylicTextures[g] = Ramp(gradient, 128, 128, vertical: false);
            asset.AcrylicBottleTextures[g] = Ramp(gradient, 64, 64, vertical: true);
        }
        return asset;
    }

    /// <summary>
    /// Samples the gradient from 0 at the first pixel to exactly 1 at the last. Vertical ramps go
    /// by row alone; the others run diagonally, so in a 128 by 128 texture x + y is divided by 254.
    /// </summary>
    static Texture Ramp(Gradient gradient, int w, int h, bool vertical)
    {
        var t = new Texture(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                t.SetPixel(x, y, gradient.Evaluate(vertical ? y / (float)(h - 1) : (x + y) / (float)(w + h - 2)));
        t.Apply();
        return t;
    }

    /// <summary>A disc shaded top to bottom through the gradient, with a soft rim.</summary>
    static Sprite GradientDisc(Color[] stops)
    {
        const int size = 128;
        var t = new Texture(size, size) { Name = "gradient" };
        var r = size / 2f - 1;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt(Sq(x + 0.5f - size / 2f) + Sq(y + 0.5f - size / 2f));
                // Fades the rim over one pixel: with r at 63, a distance of 62.5 gives alpha 1, 63
                // gives 0.5 and 63.5 gives 0.
                var alpha = Math.Clamp(r - d + 0.5f, 0f, 1f);
                // The first stop falls on the highest row, the reverse of Ramp. With three stops,
                // y = 127 gives 0 and y = 0 gives 2.
                var seg = (1f - y / (float)(size - 1)) * (stops.Length - 1);
                // The cap keeps k + 1 inside the array: at y = 0 seg is 2 but k stays 1, so the
                // blend factor becomes 1 and yields the last stop.
                var k = Math.Min(stops.Length - 2, (int)seg);
                t.SetPixel(x, y, Color.Lerp(stops[k], stops[k + 1], seg - k) with { A = alpha });
            }
        t.Apply();
        var sprite = Sprite.Create(t);
        sprite.Name = "gradient";
        return sprite;
    }

    static float Sq(float v) => v * v;

    static Sprite Tab(Color fill)
    {
        var r = Palette.ButtonRadius;
        var size = (int)(r * 2 + 8);
        var p = new SpritePainter(size, size);
        p.RoundedRect(new Rect(0, 0, size, size), r, Palette.PanelEdge);
        // The fill is inset by 3 with a radius 3 smaller, which leaves an even rim of the edge
        // colour round the corners.
        p.RoundedRect(new Rect(3, 3, size - 6, size - 6), r - 3, fill);
        return p.ToSprite("tab", new System.Numerics.Vector4(r + 2));
    }

    /// <summary>
    /// Shifts the colour up a byte and adds full alpha, so 0xFF5E62 becomes 0xFF5E62FF.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
