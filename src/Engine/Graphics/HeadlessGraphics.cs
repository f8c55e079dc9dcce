namespace CaseStudio.Engine;

/// <summary>
/// Drawing without a window: a camera "renders" a stand-in image of the right size (its background
/// with each visible renderer's screen box in its main colour), so flows that photograph go on.
/// </summary>
public sealed class HeadlessGraphics : IGraphicsBackend
{
    public void Render(Camera camera)
    {
        var target = camera.TargetTexture;
        if (target == null) return;
        target.Fill(camera.ClearFlags == CameraClearFlags.SolidColor ? camera.BackgroundColor : Color.Black);
        foreach (var r in Renderer.Active)
        {
            // A batch's parts fill their own boxes in their own colours.
            if (r is RigidBatch || !camera.Draws(r.SceneObject.Layer) || r.RenderMesh == null) continue;
            FillScreenBox(camera, target, r);
        }
        target.PixelsOnGpu = false;
        target.Apply();
    }

    public void ReadBack(RenderTexture target) { }

    static void FillScreenBox(Camera camera, Texture target, Renderer r)
    {
        var b = r.Bounds;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var corner = b.Center + b.Extents * new System.Numerics.Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var s = camera.WorldToScreenPoint(corner);
            if (s.Z <= 0) return;
            x0 = MathF.Min(x0, s.X); y0 = MathF.Min(y0, s.Y); x1 = MathF.Max(x1, s.X); y1 = MathF.Max(y1, s.Y);
        }
        var colour = r.SharedMaterial?.Color ?? Color.White;
        var (cr, cg, cb, _) = colour.ToBytes();
        int ix0 = Math.Max(0, (int)x0), iy0 = Math.Max(0, (int)y0), ix1 = Math.Min(target.Width, (int)MathF.Ceiling(x1)), iy1 = Math.Min(target.Height, (int)MathF.Ceiling(y1));
        var px = target.Pixels;
        for (var y = iy0; y < iy1; y++)
            for (var x = ix0; x < ix1; x++)
            {
                var o = (y * target.Width + x) * 4;
                px[o] = cr; px[o + 1] = cg; px[o + 2] = cb; px[o + 3] = 255;
            }
    }
}
