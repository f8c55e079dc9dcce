using CaseStudio.Engine;
using CaseStudio.Game.Art.Stencils;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The seven stencil designs as configuration entries: their drawn masks and sheets (made once and
/// shared by every case), their layer colours and their thresholds from the texels each cut-out covers.
/// </summary>
public static class StencilDesigns
{
    /// <summary>The share of a cut-out's texels that completes its layer, and the improved variant's.</summary>
    public const float Fill = 0.62f, ImproveFill = 0.72f;

    /// <summary>The masks' and sheets' size: the stencil paint size.</summary>
    public const int TextureSize = 512;

    /// <summary>Each design's layer colours, indices into the spray colours.</summary>
    public static readonly int[][] Colours =
    [
        [2, 9],        // stars: yellow, small pink stars
        [0, 9],        // hearts: red, pink
        [5, 8, 2],     // stripes: sky, purple, yellow
        [9, 2],        // flower: pink petals, yellow heart
        [7, 5],        // waves: blue, sky
        [8],           // dots: purple
        [4, 2],        // checks: green, yellow
    ];

    static Texture[][]? _masks, _sheets;
    static float[][]? _shares;

    internal static void ResetStatics()
    {
        _masks = _sheets = null;
        _shares = null;
    }

    public static int Count => StencilShapes.Count;

    /// <summary>The mask and sheet textures of every design, drawn once.</summary>
    public static (Texture[][] Masks, Texture[][] Sheets) Textures()
    {
        if (_masks != null && _sheets != null && _masks.All(d => d.All(t => t.Exists())) && _sheets.All(d => d.All(t => t.Exists()))) return (_masks, _sheets);
        _masks = new Texture[Count][];
        _sheets = new Texture[Count][];
        for (var d = 0; d < Count; d++)
        {
            var layers = StencilShapes.Layers(d);
            // The mask is turned half round to face the case, so its shape is the sheet's mirrored.
            _masks[d] = layers.Select(l => StencilShapes.Mask(l, TextureSize, mirror: true)).ToArray();
            _sheets[d] = layers.Select(l => StencilShapes.Sheet(l, TextureSize, StencilPieces.Paper)).ToArray();
        }
        return (_masks, _sheets);
    }

    /// <summary>Each design's layers as shares of the sheet's square cut out.</summary>
    public static float[][] OpenShares() =>
        _shares ??= Enumerable.Range(0, Count).Select(d => StencilShapes.Layers(d).Select(l => StencilShapes.OpenShare(l)).ToArray()).ToArray();

    /// <summary>All designs, with thresholds made from the texels each layer's cut-out covers (<paramref name="openTexels"/>, by design and layer).</summary>
    public static List<Stencil> All(Func<int, int, float> openTexels)
    {
        var (masks, sheets) = Textures();
        return Enumerable.Range(0, Count).Select(d => Design(d, masks[d], sheets[d], Enumerable.Range(0, masks[d].Length).Select(l => openTexels(d, l)).ToArray())).ToList();
    }

    public static Stencil Design(int design, Texture[] masks, Texture[] sheets, float[] openTexels) => new()
    {
        Name = StencilShapes.Names[design],
        MaskTextures = masks,
        MatTextures = sheets,
        ColorIndex = Colours[design],
        AlphaPixes = openTexels.Select(t => (int)(t * Fill)).ToArray(),
        StencilImprove_AlphaPixes = openTexels.Select(t => (int)(t * ImproveFill)).ToArray(),
        StencilImprove_Aplha = masks,
    };
}
