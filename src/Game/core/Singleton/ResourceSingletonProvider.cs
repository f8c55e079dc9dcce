using CaseStudio.Engine;

namespace ZB.Core.Singleton;

/// <summary>Gives the object loaded from the resource path itself, not a copy.</summary>
public class ResourceSingletonProvider<TSingleton> : ISingletonProvider<TSingleton>, IResourceSingletonProvider
    where TSingleton : EngineObject
{
    public virtual string SingletonResourcePath => SingletonUtil.DefaultResourcePath<TSingleton>();

    public TSingleton? ProvideSingleton() => CaseStudio.Engine.Resources.Load<TSingleton>(SingletonResourcePath);
}
