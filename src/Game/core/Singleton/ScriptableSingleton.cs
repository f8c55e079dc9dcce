using CaseStudio.Engine;
using CaseStudio.Game;

namespace ZB.Core.Singleton;

/// <summary>A data-asset singleton; a destroyed asset is made again on the next access.</summary>
public class ScriptableSingleton<TSingleton, TProvider> : Asset
    where TSingleton : Asset
    where TProvider : ISingletonProvider<TSingleton>, new()
{
    static TSingleton? instance;

    static ScriptableSingleton() => CoreStatics.OnReset(() => instance = null);

    public static TSingleton? Instance
    {
        get
        {
            if (!instance.Exists()) instance = SingletonUtil.Create<TSingleton, TProvider>();
            return instance;
        }
    }
}
