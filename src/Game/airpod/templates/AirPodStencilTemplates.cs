using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud case's stencil content: its sheet and counting copy, and its configuration (one entry
/// with the seven designs on the case's front), each layer's threshold counted on the case's own
/// paint layer, whose texels spread unevenly over its rounded front.
/// </summary>
public static class AirPodStencilTemplates
{
    public const string Paper = "AirPod_Stencil/airpod_normalstencil";
    public const string Tran = "AirPod_Stencil/airpod_normalstencil_tran";

    /// <summary>Where the earbud case rests under the case root in the work view, and its scale there.</summary>
    public static readonly Vector3 CaseAt = new(0, 0, 0.3f);
    public const float CaseScale = 0.62f;

    /// <summary>The sheet's and the mask's square, a little smaller than the case's front, in the case root's units.</summary>
    public const float SheetSize = 0.8f * CaseScale;

    public static void Register()
    {
        // The sheet is scaled up twice by the step: its template is half the mask's size.
        Resources.Register(Paper, () => StencilPieces.Sheet("airpod_normalstencil", SheetSize / 2));
        Resources.Register(Tran, () => StencilPieces.Tran("airpod_normalstencil_tran"));
        Resources.Register(AirPod_StencilControl.ConfigPath, Build);
    }

    static PhoneStencilConfig Build()
    {
        var front = CaseAt.Z - EarbudCaseMesh.Depth / 2 * CaseScale;
        var maskPos = new Vector3(0, CaseAt.Y + 0.02f * CaseScale, front - 0.03f);
        var config = new StencilConfig
        {
            Name = "AirPod_StencilConfig",
            MaskPos = maskPos,
            MaskScale = new Vector3(SheetSize, SheetSize, 0.1f),
            stencilPos = new Vector3(0, maskPos.Y, front - 0.004f),
            stencil_TranPos = Vector3.Zero,
        };
        var (masks, _) = StencilDesigns.Textures();
        var front0 = UvCoverage.Positions(AirPodCaseTemplates.Mesh, StencilDesigns.TextureSize, -Vector3.UnitZ).Select(p => CaseAt + p * CaseScale).ToArray();
        config.Stencils.AddRange(StencilDesigns.All((d, l) => UvCoverage.CountUnder(front0, masks[d][l], maskPos, SheetSize)));
        var all = new PhoneStencilConfig { Name = "AirPod_StencilConfig" };
        all.PhoneStencils.Add(new PhoneStencil { PhoneName = "AirPod", StencilConfig = config });
        return all;
    }
}
