using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// Walks the canvases in drawing order (hierarchy order inside each) and gathers what they draw:
/// canvas-group alpha multiplies the subtree, masks clip it, inactive and disabled parts are skipped.
/// </summary>
public static class UIRenderer
{
    /// <summary>Applies layout, then fills <paramref name="frame"/> with this frame's UI.</summary>
    public static void Collect(UIFrame frame)
    {
        frame.Clear();
        UISystem.UpdateLayout();
        foreach (var layer in UISystem.Layers())
        {
            var t = layer.Transform;
            var alpha = 1f;
            if (t.Parent != null) CanvasGroup.Read(t.Parent, out alpha, out _, out _);
            Walk(frame, t, t, alpha, ClipAbove(t), layer.ScaleFactor);
        }
    }

    /// <summary>The clip that masks above a nested layer put on it.</summary>
    internal static Rect? ClipAbove(Transform layer)
    {
        Rect? clip = null;
        for (var p = layer.Parent; p != null; p = p.Parent)
            foreach (var c in p.SceneObject.Components)
                if (c is RectMask { Enabled: true, IsDestroyed: false } m) clip = Intersect(clip, m.ClipRect);
        return clip;
    }

    internal static Rect? Intersect(Rect? a, Rect b) => a is { } r ? r.Intersect(b) : b;

    static void Walk(UIFrame frame, Transform t, Transform layer, float alpha, Rect? clip, float scale)
    {
        var o = t.SceneObject;
        if (!o.ActiveSelf || o.IsDestroyed) return;
        Graphic? graphic = null;
        RectMask? mask = null;
        foreach (var c in o.Components)
        {
            if (!c.Enabled || c.IsDestroyed) continue;
            switch (c)
            {
                case Canvas { OverrideSorting: true } when t != layer: return; // drawn as its own layer
                case CanvasGroup g: alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha; break;
                case Graphic gr when graphic == null: graphic = gr; break;
                case RectMask m when mask == null: mask = m; break;
            }
        }
        if (alpha <= 0.001f) return;
        if (clip is { Width: <= 0 } or { Height: <= 0 }) return;
        if (graphic != null && mask is not Mask { ShowMaskGraphic: false }) Emit(frame, graphic, alpha, clip, scale);
        if (mask != null) clip = Intersect(clip, mask.ClipRect);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Walk(frame, children[i], layer, alpha, clip, scale);
    }

    static void Emit(UIFrame frame, Graphic g, float alpha, Rect? clip, float scale)
    {
        // Scrolled out of its mask: nothing of it can show.
        if (clip is { } cr && g.RectTransform is { } rt && rt.WorldRect.Intersect(cr) is { Width: <= 0 } or { Height: <= 0 }) return;
        // Fully clear (a tap area, a drag area): it shows nothing, so it costs no fill either.
        if (g.Color.A * g.Tint.A * alpha <= 0f) return;
        var mesh = g.GetMesh(scale);
        var verts = mesh.Vertices;
        if (verts.Count == 0) return;
        frame.GraphicCount++;
        if (g is Text) frame.TextCount++;
        var m = g.Transform.LocalToWorld;
        var tint = g.Color * g.Tint;
        var a = tint.A * alpha;
        var look = g.Material is IUIMaterial um ? um.Look : UILook.Normal;
        foreach (var s in mesh.Sections)
        {
            var dst = frame.Reserve(s.Texture, s.Count, clip, look);
            for (var i = 0; i < s.Count; i++)
            {
                var v = verts[s.Start + i];
                var p = Vector2.Transform(v.Position, m);
                var c = v.Color;
                float r, gg, b, al;
                if (v.AbsoluteColor) { r = c.R; gg = c.G; b = c.B; al = c.A * a; }
                else { r = c.R * tint.R; gg = c.G * tint.G; b = c.B * tint.B; al = c.A * a; }
                ref var d = ref dst[i];
                d.X = p.X;
                d.Y = p.Y;
                d.U = v.UV.X;
                d.V = v.UV.Y;
                d.R = Byte(r); d.G = Byte(gg); d.B = Byte(b); d.A = Byte(al);
            }
        }
    }

    static byte Byte(float v) => (byte)(v <= 0f ? 0 : v >= 1f ? 255 : (int)(v * 255f + 0.5f));
}
