using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

/// <summary>
/// The spray through an earbud stencil sheet lands in the sheet's cut-out and hardly anywhere else:
/// every texel of the case's paint is judged by where it really lies on the case, under the mask.
/// </summary>
[Collection("Game")]
public sealed class EarbudStencilShapeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_first_layer_paints_the_cut_out_of_its_sheet(int design)
    {
        using var game = new GameHost(day: 2);
        var play = new EarbudPlayer(game);
        var run = play.StartEarbudStencil(design).Stencil!;

        var model = PhoneManager.Instance!.Phone_Glue!;
        var paint = model.GetComponents<PaintableTexture>().First(p => p.SlotName == MLStringDefine._paint).Current!;
        var cut = run._curStencil!.MaskTextures[0];
        var toMask = run._paintMask!.Transform.WorldToLocal;
        var before = (byte[])paint.Pixels.Clone();
        for (var i = 0; i < 10 && run.stencilStep == 0; i++) play.Scrub();
        Assert.Equal(1, run.stencilStep);

        // Each texel of the case's front: is it under the cut-out, and did the spray change it?
        var at = UvCoverage.Positions(model.GetComponent<MeshFilter>()!.SharedMesh!, paint.Width, -Vector3.UnitZ);
        var toWorld = model.Transform.LocalToWorld;
        int open = 0, openPainted = 0, closedPainted = 0;
        for (var t = 0; t < at.Length; t++)
        {
            if (float.IsNaN(at[t].X)) continue;
            var p = Vector3.Transform(Vector3.Transform(at[t], toWorld), toMask);
            float u = p.X + 0.5f, v = p.Y + 0.5f;
            var o = t * 4;
            var changed = Math.Abs(paint.Pixels[o] - before[o]) + Math.Abs(paint.Pixels[o + 1] - before[o + 1]) + Math.Abs(paint.Pixels[o + 2] - before[o + 2]) > 60;
            var inside = u >= 0 && u < 1 && v >= 0 && v < 1 && cut.Pixels[((int)(v * cut.Height) * cut.Width + (int)(u * cut.Width)) * 4 + 3] > 200;
            var shut = Shut(cut, u, v, 6);
            if (inside) { open++; if (changed) openPainted++; }
            else if (shut && changed) closedPainted++;
        }
        Assert.True(open > 500, $"the cut-out covers only {open} texels of the case, too few to draw its outline");
        Assert.True(openPainted > open / 2, $"the spray covered {openPainted} of the cut-out's {open} texels");
        Assert.True(closedPainted < openPainted / 10, $"{closedPainted} texels under the sheet took paint, {openPainted} in the cut-out");
    }

    /// <summary>Whether the sheet is shut all round (u, v), within <paramref name="margin"/> of its pixels: paint's soft rim is no leak.</summary>
    static bool Shut(Texture cut, float u, float v, int margin)
    {
        int cx = (int)(u * cut.Width), cy = (int)(v * cut.Height);
        for (var y = cy - margin; y <= cy + margin; y++)
            for (var x = cx - margin; x <= cx + margin; x++)
                if (x >= 0 && x < cut.Width && y >= 0 && y < cut.Height && cut.Pixels[(y * cut.Width + x) * 4 + 3] >= 30) return false;
        return true;
    }
}
