using System.Numerics;

namespace CaseStudio.Game.Stage;

/// <summary>What differs between the phone case's stencil and the earbud case's: templates, scales and the mask's size.</summary>
public sealed record StencilSetup(string PaperPath, string TranPath, Vector3 PaperScale, Vector3 TranScale, bool MaskScaleFromConfig)
{
    public const string PhonePaper = "LiveOps_2/Prefabs/normalstencil";
    public const string PhoneTran = "LiveOps_2/Prefabs/normalstencil_tran";
    public const string Improvement = "_improvement";

    /// <summary>The phone case's: the improved variant has its own templates.</summary>
    public static StencilSetup Phone(bool improved) => new(
        PhonePaper + (improved ? Improvement : ""), PhoneTran + (improved ? Improvement : ""),
        new Vector3(2, 2, 1), Vector3.One, false);

    public static StencilSetup Earbud(bool improved) => improved
        ? Phone(true) with { PaperScale = new Vector3(2, 2, 1.03f), TranScale = new Vector3(0.54f, 0.54f, 0.865f) }
        : new("AirPod_Stencil/airpod_normalstencil", "AirPod_Stencil/airpod_normalstencil_tran", new Vector3(2, 2, 1.03f), new Vector3(0.54f, 0.54f, 0.865f), true);
}
