using CaseStudio.Engine;

namespace ZB.Core.Singleton;

/// <summary>Gives the data asset at the resource path, or an empty one with a warning when none is found.</summary>
public class ScriptableResourceSingletonProvider<TSingleton> : ScriptableSingletonProvider<TSingleton>, IResourceSingletonProvider
    where TSingleton : Asset, new()
{
    public virtual string SingletonResourcePath => SingletonUtil.DefaultResourcePath<TSingleton>();

    public override TSingleton? ProvideSingleton()
    {
        var path = SingletonResourcePath;
        var loaded = CaseStudio.Engine.Resources.Load<TSingleton>(path);
        if (loaded.Exists()) return loaded;
        Log.Warning($"{GetType().Name}->ProvideSingleton: can NOT load from resource path {path}, provide default.");
        return base.ProvideSingleton();
    }
}
