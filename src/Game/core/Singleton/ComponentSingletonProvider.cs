using CaseStudio.Engine;

namespace ZB.Core.Singleton;

/// <summary>Makes a new scene object "_Singleton_" + the type's short name carrying the component.</summary>
public class ComponentSingletonProvider<TSingleton> : ISingletonProvider<TSingleton>
    where TSingleton : Component, new()
{
    public TSingleton? ProvideSingleton() => new SceneObject("_Singleton_" + typeof(TSingleton).Name).AddComponent<TSingleton>();
}
