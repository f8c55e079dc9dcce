using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// Turns hits into stamps: for each brush, on each activated texture of its group on the hit model
/// (and on other paintable models within the brush's reach), sized from how the hit triangle's
/// texture coordinates stretch over the world, with the active masks.
/// </summary>
public static class PaintDispatcher
{
    /// <summary>Paints every brush at one hit; textures with undo store a state the first time a stroke touches them.</summary>
    public static void Paint(IReadOnlyList<PaintBrush> brushes, in PaintHit hit, ISet<PaintableTexture>? strokeTouched = null)
    {
        foreach (var brush in brushes)
        {
            var color = brush.CurrentColor;
            PaintTarget(brush, color, hit, strokeTouched);
            foreach (var other in Neighbours(hit, brush.Radius)) PaintTarget(brush, color, other, strokeTouched);
            P3dPaintableManager.RaisePainted(new PaintedPoint(brush, color, hit.Point, hit.Target));
        }
        P3dPaintableManager.RaiseCanDry();
    }

    /// <summary>Paints from <paramref name="from"/> to <paramref name="to"/> at a spacing of <paramref name="spacing"/> brush radii, ending on <paramref name="to"/>.</summary>
    public static void PaintSegment(IReadOnlyList<PaintBrush> brushes, in PaintHit from, in PaintHit to, float spacing, ISet<PaintableTexture>? strokeTouched = null)
    {
        var radius = brushes.Count == 0 ? 0 : brushes.Max(b => MathF.Min(b.WorldHalfSize.X, b.WorldHalfSize.Y));
        var dist = Vector3.Distance(from.Point, to.Point);
        var step = MathF.Max(1e-5f, radius * spacing);
        if (from.Target == to.Target && dist > step && SameSheet(from, to, dist))
        {
            var n = Math.Min(256, (int)MathF.Ceiling(dist / step));
            for (var i = 1; i < n; i++)
            {
                var t = i / (float)n;
                var mid = to with
                {
                    Point = Vector3.Lerp(from.Point, to.Point, t),
                    Uv = Vector2.Lerp(from.Uv, to.Uv, t),
                    Uv2 = Vector2.Lerp(from.Uv2, to.Uv2, t),
                };
                Paint(brushes, mid, strokeTouched);
            }
        }
        Paint(brushes, to, strokeTouched);
    }

    // Two hits lie on one connected stretch of the unwrap when their texture distance matches their world distance.
    static bool SameSheet(in PaintHit a, in PaintHit b, float worldDistance)
    {
        if (!Frame(b.Target, b.Triangle, PaintCoord.First, out var perU, out var perV)) return false;
        var d = b.Uv - a.Uv;
        var implied = (perU * d.X + perV * d.Y).Length();
        return implied > worldDistance * 0.6f && implied < worldDistance * 1.6f;
    }

    static IEnumerable<PaintHit> Neighbours(PaintHit hit, float radius)
    {
        foreach (var p in Paintable.Active)
        {
            if (p == hit.Target || !p.Activated || p.Renderer is not { } r || r.RenderMesh is not { } mesh) continue;
            var b = r.Bounds;
            b.Expand(radius * 2);
            if (!b.Contains(hit.Point)) continue;
            var ray = new Ray(hit.Point - hit.RayDirection * radius, hit.RayDirection);
            if (!MeshRaycast.Raycast(mesh, p.Transform.LocalToWorld, ray, radius * 2, out var h)) continue;
            yield return new PaintHit(p, h.Point, h.Normal, hit.RayDirection, h.TriangleIndex, h.TextureCoord, h.TextureCoord2);
        }
    }

    static void PaintTarget(PaintBrush brush, Color color, in PaintHit hit, ISet<PaintableTexture>? strokeTouched)
    {
        foreach (var tex in hit.Target.Textures)
        {
            if (!tex.Activated || tex.Group != brush.Group || tex.Surface is not { } surface) continue;
            if (!Frame(hit.Target, hit.Triangle, tex.Coord, out var perU, out var perV)) continue;
            if (strokeTouched != null && strokeTouched.Add(tex) && tex.UndoRedo != PaintUndoMode.None) tex.StoreState();
            var uv = hit.CoordFor(tex.Coord);
            var half = brush.WorldHalfSize;
            var shape = new StampShape
            {
                Center = surface.TexelOf(uv),
                Radius = new Vector2(half.X / perU.Length() * surface.Width, half.Y / perV.Length() * surface.Height),
                Hardness = brush.Hardness,
                Opacity = brush.Opacity,
                Color = color,
                Blend = brush.BlendMode,
                Masks = Masks(tex, surface, hit.Point, uv, perU, perV),
            };
            brush.Describe(ref shape);
            surface.Stamp(shape);
        }
    }

    static List<IStampMask>? Masks(PaintableTexture tex, PaintSurface surface, Vector3 point, Vector2 uv, Vector3 perU, Vector3 perV)
    {
        List<IStampMask>? list = null;
        if (tex.LocalMask.Exists()) (list ??= new()).Add(new LocalMaskSampler(tex.LocalMask, surface.Width, surface.Height));
        foreach (var mask in PaintMask.Active)
        {
            // Texel (x, y) sits at point + perU·(x/W − u) + perV·(y/H − v); the mask's frame is affine in it.
            var toMask = mask.Transform.WorldToLocal;
            var at0 = Vector3.Transform(point - perU * uv.X - perV * uv.Y, toMask);
            var dx = Vector3.TransformNormal(perU / surface.Width, toMask);
            var dy = Vector3.TransformNormal(perV / surface.Height, toMask);
            (list ??= new()).Add(new WorldMaskSampler(mask, new Vector2(at0.X + 0.5f, at0.Y + 0.5f), new Vector2(dx.X, dx.Y), new Vector2(dy.X, dy.Y)));
        }
        return list;
    }

    /// <summary>World vectors per unit of U and of V over a triangle of the model's mesh.</summary>
    internal static bool Frame(Paintable target, int triangle, PaintCoord coord, out Vector3 perU, out Vector3 perV)
    {
        perU = perV = Vector3.Zero;
        var mesh = target.Renderer?.RenderMesh;
        if (mesh == null || triangle < 0) return false;
        var uvs = coord == PaintCoord.Second && mesh.Uv2Data.Length == mesh.VertexCount ? mesh.Uv2Data : mesh.UvData;
        if (uvs.Length != mesh.VertexCount) return false;
        var (a, b, c) = MeshRaycast.TriangleVertices(mesh, triangle);
        var m = target.Transform.LocalToWorld;
        var v = mesh.VertexData;
        return UvFrame.TryCompute(Vector3.Transform(v[a], m), Vector3.Transform(v[b], m), Vector3.Transform(v[c], m), uvs[a], uvs[b], uvs[c], out perU, out perV)
            && perU.LengthSquared() > 1e-20f && perV.LengthSquared() > 1e-20f;
    }
}
