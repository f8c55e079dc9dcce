using System.Numerics;

namespace CaseStudio.Game.Data;

/// <summary>Where the string stands and how far apart its points lie, per string-pull level (entry L − 1 for level L), for one phone model.</summary>
public sealed class PhonePullLevelData
{
    public Vector3[] level = [];
    public float[] lengths = [];
}
