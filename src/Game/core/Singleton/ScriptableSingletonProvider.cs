using CaseStudio.Engine;

namespace ZB.Core.Singleton;

/// <summary>Gives a new, empty data asset made in memory.</summary>
public class ScriptableSingletonProvider<TSingleton> : ISingletonProvider<TSingleton>
    where TSingleton : Asset, new()
{
    public virtual TSingleton? ProvideSingleton() => new();
}
