using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Roads;

/// <summary>
/// The colours the cases on show carry, read from their materials as the lit shader stacks them (base
/// colour and texture, old paint, paint limited by its mask, wet paint, decals) over a grid of
/// texture points, and from a liquid's colour. Painted points are sorted by hue into bins, per
/// object, so a later look can tell a layer that went from one that stayed.
/// </summary>
public sealed class CasePaint
{
    /// <summary>Hue bins of 30 degrees.</summary>
    public const int Bins = 12;

    /// <summary>Texture points read along each side of the grid.</summary>
    const int Grid = 64;

    /// <summary>The painted points of each object on show, by hue bin.</summary>
    public Dictionary<SceneObject, int[]> ByObject { get; } = new(ReferenceEqualityComparer.Instance);

    public string Moment { get; }

    CasePaint(string moment) => Moment = moment;

    /// <summary>Every bin over all objects on show.</summary>
    public int[] Total()
    {
        var sum = new int[Bins];
        foreach (var bins in ByObject.Values)
            for (var i = 0; i < Bins; i++) sum[i] += bins[i];
        return sum;
    }

    /// <summary>
    /// A look at the cases on show now (or, with <paramref name="camera"/>, those that camera draws):
    /// every surface carrying a paint layer or under an object that is painted on, and those in
    /// <paramref name="known"/>, which are added to it.
    /// </summary>
    public static CasePaint Look(string moment, HashSet<SceneObject> known, Camera? camera = null)
    {
        var look = new CasePaint(moment);
        foreach (var r in Renderer.Active)
        {
            var o = r.SceneObject;
            if (!o.ActiveInHierarchy || !r.Enabled || o.GetComponent<RectTransform>() != null) continue;
            if (camera != null && !camera.Draws(o.Layer)) continue;
            if (!known.Contains(o) && !IsCase(r)) continue;
            known.Add(o);
            var bins = new int[Bins];
            for (var slot = 0; slot < r.MaterialCount; slot++)
                if (r.GetSharedMaterial(slot) is { } m) Read(m, bins, o.Name.StartsWith(CasePrefix, StringComparison.Ordinal));
            if (bins.Sum() > 0) look.ByObject[o] = bins;
        }
        return look;
    }

    static readonly string[] Layers = ["_paint", "_oldPaint", "_decals", "_yunran"];

    /// <summary>The case models and their parts are named "phone_…" (the glue case, the marble case, the acrylic coat, the glitter shell).</summary>
    const string CasePrefix = "phone_";

    /// <summary>
    /// A surface with a paint layer in its material, or a case model or part of one, or on or under an
    /// object that takes paint (a decal, the liquid in an injection area).
    /// </summary>
    static bool IsCase(Renderer r)
    {
        for (var slot = 0; slot < r.MaterialCount; slot++)
            if (r.GetSharedMaterial(slot) is { } m && m.Shader.Name == Shader.LitName && Layers.Any(l => m.GetTexture(l) != null)) return true;
        for (var t = r.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Engine.Painting.PaintableTexture>() != null || t.SceneObject.Name.StartsWith(CasePrefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// The painted points of one material. A plain coloured material without textures counts only on
    /// a case part itself (the acrylic coat): elsewhere it is a tool or a bead hung on the case.
    /// </summary>
    static void Read(Material m, int[] bins, bool casePart)
    {
        var shader = m.Shader.Name;
        if (shader == Shader.LiquidName)
        {
            // A coloured liquid fills its area in one colour: a small painted area once it is poured.
            // Clear water (which fades as it fills) is no paint.
            if (m.GetFloat("_FillAmount") > 0.01f && m.GetColor("_LiquidColor") is { A: >= 0.5f } liquid) Count(liquid, bins, 40);
            return;
        }
        Texture? main = m.GetTexture("_MainTex");
        var tint = m.GetColor("_Color");
        var scale = m.GetTextureScale("_MainTex");
        var offset = m.GetTextureOffset("_MainTex");
        if (!casePart && main == null && Layers.All(l => m.GetTexture(l) == null)) return;
        if (shader is Shader.TransparentName or Shader.UnlitName)
        {
            // A flat layer over the case (its decals and pen strokes, a glitter shell): what is opaque enough to see.
            for (var y = 0; y < Grid; y++)
                for (var x = 0; x < Grid; x++)
                {
                    var c = tint;
                    if (main != null) c *= main.Sample((x + 0.5f) / Grid * scale.X + offset.X, (y + 0.5f) / Grid * scale.Y + offset.Y);
                    if (c.A > 0.3f) Count(c, bins, 1);
                }
            return;
        }
        if (shader != Shader.LitName) return;
        Texture? old = m.GetTexture("_oldPaint"), paint = m.GetTexture("_paint"),
            decals = m.GetTexture("_decals"), mask = m.GetTexture("_MaskMap"), dried = m.GetTexture("_hunhe"), soft = m.GetTexture("_yunran");
        tint *= m.GetColor("_MainColor");
        for (var y = 0; y < Grid; y++)
            for (var x = 0; x < Grid; x++)
            {
                float u = (x + 0.5f) / Grid, v = (y + 0.5f) / Grid;
                var c = tint;
                if (main != null) c *= main.Sample(u * scale.X + offset.X, v * scale.Y + offset.Y);
                if (old != null && old.Sample(u, v) is var o) c = Color.Lerp(o, c, Math.Clamp(o.A, 0, 1));
                var limit = mask?.Sample(u, v).A ?? 1f;
                if (paint != null)
                {
                    var p = paint.Sample(u, v);
                    if (soft != null && dried != null) p = Color.Lerp(soft.Sample(u, v), p, dried.Sample(u, v).G);
                    c = Color.Lerp(c, p, Math.Clamp(p.A * limit, 0, 1));
                }
                if (decals != null && decals.Sample(u, v) is var d) c = Color.Lerp(c, d, Math.Clamp(d.A * limit, 0, 1));
                Count(c, bins, 1);
            }
    }

    /// <summary>A point of clear colour goes to its hue's bin; white, greys and near-greys count as bare.</summary>
    static void Count(Color c, int[] bins, int weight)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        if (max - min < 0.2f) return;
        float h;
        if (max == c.R) h = (c.G - c.B) / (max - min);
        else if (max == c.G) h = 2 + (c.B - c.R) / (max - min);
        else h = 4 + (c.R - c.G) / (max - min);
        h = (h * 60 + 360) % 360;
        bins[(int)(h / (360f / Bins)) % Bins] += weight;
    }

    public static string Describe(int[] bins) =>
        string.Join(" ", bins.Select((n, i) => (n, i)).Where(p => p.n > 0).Select(p => $"{p.i * 360 / Bins}°:{p.n}"));
}
