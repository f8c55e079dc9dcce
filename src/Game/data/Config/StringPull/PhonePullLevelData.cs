using System.Numerics;

namespace CaseStudio.Game.Data;

/// <summary>One phone's string-pull levels: where the string starts on the case and how far apart its points lie, by level.</summary>
public sealed class PhonePullLevelData
{
    public Vector3[] level = [];
    public float[] lengths = [];
}
