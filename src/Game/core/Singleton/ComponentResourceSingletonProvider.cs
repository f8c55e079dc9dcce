using CaseStudio.Engine;

namespace ZB.Core.Singleton;

/// <summary>Copies the template object at the resource path and gives its component.</summary>
public class ComponentResourceSingletonProvider<TSingleton> : ISingletonProvider<TSingleton>, IResourceSingletonProvider
    where TSingleton : Component
{
    public virtual string SingletonResourcePath => SingletonUtil.DefaultResourcePath<TSingleton>();

    public TSingleton? ProvideSingleton() => ObjectUtil.Instantiate<TSingleton>(SingletonResourcePath, null, TransformUtil.StayOption.Local);
}
