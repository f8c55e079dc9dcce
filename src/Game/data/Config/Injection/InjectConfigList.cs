using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The injection set-ups of one phone model.</summary>
public sealed class InjectConfigList : Asset
{
    public List<Inject> InjectConfigs = new();
}
