using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>A rectangle of viewport pixels, rows counted from the bottom as GL counts them; the ends are exclusive.</summary>
public readonly record struct PixelRect(int X0, int Y0, int X1, int Y1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public int Area => IsEmpty ? 0 : (X1 - X0) * (Y1 - Y0);

    public PixelRect Union(PixelRect o) =>
        IsEmpty ? o : o.IsEmpty ? this : new(Math.Min(X0, o.X0), Math.Min(Y0, o.Y0), Math.Max(X1, o.X1), Math.Max(Y1, o.Y1));

    public static PixelRect Whole(int width, int height) => new(0, 0, width, height);
}

/// <summary>
/// Where on screen a mesh shows part of a texture: each triangle is cut to the texture rectangle in
/// its own texture coordinates, and what is left of it is projected. A pixel outside the answer
/// samples none of those texels, so a change to them needs no other pixel drawn again.
/// </summary>
public static class UvFootprint
{
    /// <summary>
    /// The pixels of a <paramref name="width"/> × <paramref name="height"/> viewport where
    /// <paramref name="mesh"/>, drawn through <paramref name="modelToClip"/> (row vectors), samples
    /// the texture inside <paramref name="uvMin"/>–<paramref name="uvMax"/> at its texture
    /// coordinates times <paramref name="scale"/> plus <paramref name="offset"/>. A triangle whose
    /// coordinates leave 0–1 (a tiled texture wraps round) counts whole; a point behind the eye, which
    /// cannot be placed on the screen, makes the whole viewport the answer.
    /// </summary>
    public static PixelRect Of(Mesh mesh, in Matrix4x4 modelToClip, Vector2 uvMin, Vector2 uvMax, Vector2 scale, Vector2 offset, int width, int height)
    {
        var uv = mesh.UvData;
        var positions = mesh.VertexData;
        if (uv.Length != positions.Length) return Whole(mesh, modelToClip, width, height);
        var box = new ScreenBox(width, height);
        Span<Corner> a = stackalloc Corner[9];
        Span<Corner> b = stackalloc Corner[9];
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var tris = mesh.SubMeshData(s);
            for (var t = 0; t + 2 < tris.Length; t += 3)
            {
                int i0 = tris[t], i1 = tris[t + 1], i2 = tris[t + 2];
                Vector2 t0 = uv[i0] * scale + offset, t1 = uv[i1] * scale + offset, t2 = uv[i2] * scale + offset;
                var lo = Vector2.Min(t0, Vector2.Min(t1, t2));
                var hi = Vector2.Max(t0, Vector2.Max(t1, t2));
                const float Slack = 1e-4f;
                if (lo.X < -Slack || lo.Y < -Slack || hi.X > 1 + Slack || hi.Y > 1 + Slack)
                {
                    box.Add(positions[i0], modelToClip);
                    box.Add(positions[i1], modelToClip);
                    box.Add(positions[i2], modelToClip);
                    if (box.Behind) return PixelRect.Whole(width, height);
                    continue;
                }
                if (hi.X < uvMin.X || hi.Y < uvMin.Y || lo.X > uvMax.X || lo.Y > uvMax.Y) continue;
                a[0] = new Corner(t0, positions[i0]);
                a[1] = new Corner(t1, positions[i1]);
                a[2] = new Corner(t2, positions[i2]);
                var n = 3;
                n = Cut(a[..n], b, 0, uvMin.X, true);
                n = Cut(b[..n], a, 1, uvMin.Y, true);
                n = Cut(a[..n], b, 0, uvMax.X, false);
                n = Cut(b[..n], a, 1, uvMax.Y, false);
                for (var k = 0; k < n; k++) box.Add(a[k].Position, modelToClip);
                if (box.Behind) return PixelRect.Whole(width, height);
            }
        }
        return box.Rect;
    }

    /// <summary>The pixels the mesh's bounds cover: the answer when its texture coordinates cannot be followed.</summary>
    public static PixelRect Whole(Mesh mesh, in Matrix4x4 modelToClip, int width, int height)
    {
        var box = new ScreenBox(width, height);
        Vector3 min = mesh.Bounds.Min, max = mesh.Bounds.Max;
        for (var c = 0; c < 8; c++)
            box.Add(new Vector3((c & 1) == 0 ? min.X : max.X, (c & 2) == 0 ? min.Y : max.Y, (c & 4) == 0 ? min.Z : max.Z), modelToClip);
        return box.Behind ? PixelRect.Whole(width, height) : box.Rect;
    }

    readonly record struct Corner(Vector2 Uv, Vector3 Position);

    /// <summary>Keeps the part of a convex polygon on one side of a line of constant u (axis 0) or v (axis 1).</summary>
    static int Cut(ReadOnlySpan<Corner> from, Span<Corner> to, int axis, float at, bool keepAbove)
    {
        var n = 0;
        for (var i = 0; i < from.Length; i++)
        {
            var p = from[i];
            var q = from[(i + 1) % from.Length];
            float dp = (axis == 0 ? p.Uv.X : p.Uv.Y) - at, dq = (axis == 0 ? q.Uv.X : q.Uv.Y) - at;
            if (!keepAbove) { dp = -dp; dq = -dq; }
            if (dp >= 0) to[n++] = p;
            if ((dp >= 0) != (dq >= 0))
            {
                var f = dp / (dp - dq);
                to[n++] = new Corner(Vector2.Lerp(p.Uv, q.Uv, f), Vector3.Lerp(p.Position, q.Position, f));
            }
        }
        return n;
    }

    /// <summary>Grows a pixel box by projected points; a pixel of margin round it covers rounding and pixel centres.</summary>
    ref struct ScreenBox(int width, int height)
    {
        float _x0 = float.MaxValue, _y0 = float.MaxValue, _x1 = float.MinValue, _y1 = float.MinValue;

        public bool Behind { get; private set; }

        public void Add(Vector3 p, in Matrix4x4 modelToClip)
        {
            var c = Vector4.Transform(new Vector4(p, 1), modelToClip);
            if (c.W <= 1e-5f) { Behind = true; return; }
            float x = (c.X / c.W * 0.5f + 0.5f) * width, y = (c.Y / c.W * 0.5f + 0.5f) * height;
            _x0 = MathF.Min(_x0, x); _y0 = MathF.Min(_y0, y);
            _x1 = MathF.Max(_x1, x); _y1 = MathF.Max(_y1, y);
        }

        public readonly PixelRect Rect => _x1 < _x0 ? default : new PixelRect(
            Clamp(MathF.Floor(_x0) - 1, width), Clamp(MathF.Floor(_y0) - 1, height),
            Clamp(MathF.Ceiling(_x1) + 1, width), Clamp(MathF.Ceiling(_y1) + 1, height));

        static int Clamp(float v, int max) => (int)Math.Clamp(v, 0, max);
    }
}
