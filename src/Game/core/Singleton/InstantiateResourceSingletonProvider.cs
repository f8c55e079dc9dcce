using CaseStudio.Engine;

namespace ZB.Core.Singleton;

/// <summary>Gives a new copy of the object loaded from the resource path.</summary>
public class InstantiateResourceSingletonProvider<TSingleton> : ISingletonProvider<TSingleton>, IResourceSingletonProvider
    where TSingleton : EngineObject
{
    public virtual string SingletonResourcePath => SingletonUtil.DefaultResourcePath<TSingleton>();

    public TSingleton? ProvideSingleton()
    {
        var loaded = CaseStudio.Engine.Resources.Load<TSingleton>(SingletonResourcePath);
        if (loaded == null) return null;
        // Scene objects and components are copied by the engine; a data asset is copied member by member.
        return loaded is SceneObject or Component ? EngineObject.Instantiate(loaded) : DeepCloneTool.DeepCopyByReflection(loaded);
    }
}
