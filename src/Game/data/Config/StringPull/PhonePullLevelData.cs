using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The rope lengths of one string-pull level.</summary>
public sealed class PhonePullLevelData
{
    public int level;
    public float[] lengths = [];
}
