using System.Numerics;

namespace CaseStudio.Game.Stage;

/// <summary>The two paths of points, in the UI root's space, that the floating skin offer may travel along.</summary>
public sealed class FloatRvPath
{
    public List<Vector3> points_1 = new();
    public List<Vector3> points_2 = new();
    public List<List<Vector3>> total = new();
}
