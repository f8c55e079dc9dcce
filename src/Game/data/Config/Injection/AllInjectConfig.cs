/*
 * Tops a nested structure: each InjectConfigList holds Inject entries, which point to an
 * EveryInject's elements.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>All injection set-ups.</summary>
public sealed class AllInjectConfig : Asset
{
    public List<InjectConfigList> AllInjectConfigLists = new();
}
