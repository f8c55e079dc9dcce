using System.Numerics;
using System.Text.Json.Serialization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// One phone model: the resource names of its meshes, icon and normal map, its place in the two
/// phone orders, and the measures of its case (world units) from which the case mesh is built.
/// </summary>
public sealed class PhoneConfig
{
    public string PhoneMesh = "";
    public string PhoneMeshPush = "";
    public string PhoneScreen = "";
    public string PhoneIconPath = "";
    public string AcrylicMeshfillterStart = "";
    public string AcrylicMeshfillterMiddle = "";
    public string AcrylicMeshfillterEnd = "";
    public string ActylicStartMesh = "";
    public string BumpPath = "";
    public int ABTestIndex;

    /// <summary>Resource paths of the phone's picker sprites.</summary>
    public string Icon = "";
    public string Select = "";

    public int OldIndex;
    public int ChargingIndex;

    public float CaseWidth;
    public float CaseHeight;
    public float CaseDepth;
    public float CornerRadius;
    public float CameraX;
    public float CameraY;
    public float CameraWidth;
    public float CameraHeight;
    public float CameraRadius;

    /// <summary>The model's name, as the orders of the progression table name it.</summary>
    [JsonIgnore]
    public string ModelName => PhoneIconPath.Split('/') is { Length: > 1 } parts ? parts[1] : "";

    public PhoneCaseShape ToCaseShape() => new(
        CaseWidth, CaseHeight, CaseDepth, CornerRadius,
        PhoneCaseShape.Standard.Wall, PhoneCaseShape.Standard.Lip,
        new Vector2(CameraX, CameraY), new Vector2(CameraWidth, CameraHeight), CameraRadius);
}
