using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>One rope colour set.</summary>
public sealed class StringPullColorData
{
    public Color[] colors = [];
}
