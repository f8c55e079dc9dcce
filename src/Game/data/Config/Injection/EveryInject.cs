using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The points of one injection set-up.</summary>
public sealed class EveryInject : Asset
{
    public List<InjectElement> InjectElements = new();
}
