namespace CaseStudio.Game.Stage;

/// <summary>The templates a stencil run lays on its case: the paper, its counting copy and the mask.</summary>
public sealed record StencilLook(string PaperPath, string TranPath, string MaskPath)
{
    public const string Mask = "LiveOps_2/Prefabs/Mask";
    public const string Transparent = "LiveOps_2/Arts/Textures/Transparent";

    public static readonly StencilLook Phone = new("LiveOps_2/Prefabs/normalstencil", "LiveOps_2/Prefabs/normalstencil_tran", Mask);
    public static readonly StencilLook PhoneImproved = new("LiveOps_2/Prefabs/normalstencil_improvement", "LiveOps_2/Prefabs/normalstencil_tran_improvement", Mask);
    public static readonly StencilLook Earbud = new("AirPod_Stencil/airpod_normalstencil", "AirPod_Stencil/airpod_normalstencil_tran", Mask);
}
