using System.Numerics;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Our case models face the camera with their local −Z side (their back's outside), and the work
/// pose turns them half a turn about Y. Tool places written for a case whose outside is +Z map here
/// by that half turn: x and z change sign.
/// </summary>
public static class CaseSpace
{
    public static Vector3 Place(Vector3 p) => new(-p.X, p.Y, -p.Z);

    public static float PlaceX(float x) => -x;

    /// <summary>The local depth a dragged tool keeps in front of the case.</summary>
    public const float ToolDepth = -0.1789f;
}
