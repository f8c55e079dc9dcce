using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The stencil designs as configuration: each layer's mask and paper drawn at the paint texture's
/// size for a face of the case's shape, its colour from the spray row, and the painted-texel count
/// of a full layer measured on the case's own mesh.
/// </summary>
public static class StencilDesigns
{
    /// <summary>Share of a layer's cut-out that must be covered: the soft spray's rim and the camera cut-out never fill.</summary>
    public const float Cover = 0.6f;

    /// <summary>Colours (indices of the 18 spray colours) of each design's layers, in design order.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> Colours =
    [
        [6, 2],
        [0, 9, 5],
        [3, 8],
        [10, 2],
        [5, 12, 7],
        [1],
        [14, 0],
    ];

    public const int Size = 512;

    public static List<Stencil> Build(Mesh caseMesh, float corner)
    {
        var b = caseMesh.Bounds;
        var aspect = b.Size.Y / b.Size.X;
        var face = StencilCoverage.Face(caseMesh, Size);
        var list = new List<Stencil>();
        for (var d = 0; d < StencilDrawings.Designs.Count; d++)
        {
            var (name, layers) = StencilDrawings.Designs[d];
            var grids = layers.Select(l => StencilDrawings.Grid(l, aspect, Size)).ToArray();
            var masks = grids.Select(g => StencilDrawings.Mask(g, Size)).ToArray();
            var sheets = grids.Select(g => StencilDrawings.Sheet(g, aspect, Size, corner, Palette.Panel.WithAlpha(0.82f), Palette.PanelEdge)).ToArray();
            var full = masks.Select(m => StencilCoverage.Count(face, m)).ToArray();
            list.Add(new Stencil
            {
                Name = name,
                AlphaPixes = full.Select(f => (int)(f * Cover)).ToArray(),
                ColorIndex = Colours[d].Take(layers.Length).ToArray(),
                MaskTextures = masks,
                MatTextures = sheets,
                StencilImprove_AlphaPixes = full.Select(f => (int)(f * Cover * 0.9f)).ToArray(),
                StencilImprove_Aplha = masks.Take(3).ToArray(),
            });
        }
        return list;
    }
}
