using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The rope colour sets.</summary>
public sealed class StringPullColor : Asset
{
    public StringPullColorData[] ColorDatas = [];
}
