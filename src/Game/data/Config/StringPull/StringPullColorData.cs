using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One rope colour set.</summary>
public sealed class StringPullColorData
{
    public Color[] colors = [];
}
