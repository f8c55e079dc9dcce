namespace CaseStudio.Engine.UI;

/// <summary>
/// Draws the <see cref="Text"/> on its object into a texture, as a camera that sees only that text
/// would: a clear background and the glyphs in the text's colour, laid out in the text's rectangle
/// (one texel a layout unit). It redraws only when the text, its font, size or colour changes.
/// Without a glyph rasteriser (headless runs) the texture stays clear.
/// </summary>
public sealed class TextTexture : Component
{
    public Texture? Target;

    Text? _text;
    (string, Font?, int, Color, int)? _drawn;

    public Text? Source => _text ??= GetComponent<Text>();

    protected override void OnLateUpdate() => Draw();

    /// <summary>Brings <see cref="Target"/> up to date with the text now.</summary>
    public void Draw()
    {
        var text = Source;
        var target = Target;
        if (text == null || !target.Exists()) return;
        var key = (text.Content, text.Font, text.FontSize, text.Color, target.GetHashCode());
        if (_drawn == key) return;
        _drawn = key;
        target.Fill(Color.Clear);
        var layout = text.Layout;
        var rect = text.RectTransform?.Rect ?? new Rect(0, 0, target.Width, target.Height);
        var em = Text.EmFor(layout.Size);
        var k = layout.Size / em;
        foreach (var g in layout.Glyphs)
        {
            if (g.Codepoint == ' ') continue;
            text.Font.Atlas.Ensure(g.Face, em, [g.Codepoint]);
            var a = text.Font.Atlas.Get(g.Face, em, g.Codepoint);
            if (a.IsEmpty) continue;
            // Texel rectangle of the glyph in the target, bottom-up like the layout.
            var x0 = g.X + a.BearingX * k - rect.X;
            var y1 = g.Baseline + a.BearingY * k - rect.Y;
            var w = a.Width * k;
            var h = a.Height * k;
            Blit(target, a, x0, y1 - h, w, h, g.Color ?? text.Color);
        }
        target.Apply();
    }

    /// <summary>Nearest-texel copy of an atlas glyph's coverage, tinted, over what is there.</summary>
    static void Blit(Texture target, AtlasGlyph a, float x, float y, float w, float h, Color colour)
    {
        var page = a.Page!;
        int ix0 = Math.Max(0, (int)MathF.Floor(x)), iy0 = Math.Max(0, (int)MathF.Floor(y));
        int ix1 = Math.Min(target.Width, (int)MathF.Ceiling(x + w)), iy1 = Math.Min(target.Height, (int)MathF.Ceiling(y + h));
        var (cr, cg, cb, ca) = colour.ToBytes();
        var dst = target.Pixels;
        var src = page.Pixels;
        for (var ty = iy0; ty < iy1; ty++)
        {
            var v = a.UVMin.Y + (a.UVMax.Y - a.UVMin.Y) * ((ty + 0.5f - y) / h);
            var py = Math.Clamp((int)(v * page.Height), 0, page.Height - 1);
            for (var tx = ix0; tx < ix1; tx++)
            {
                var u = a.UVMin.X + (a.UVMax.X - a.UVMin.X) * ((tx + 0.5f - x) / w);
                var px = Math.Clamp((int)(u * page.Width), 0, page.Width - 1);
                var coverage = src[(py * page.Width + px) * 4 + 3] * ca / 255;
                if (coverage == 0) continue;
                var o = (ty * target.Width + tx) * 4;
                if (coverage <= dst[o + 3]) continue;
                dst[o] = cr; dst[o + 1] = cg; dst[o + 2] = cb; dst[o + 3] = (byte)coverage;
            }
        }
    }
}
