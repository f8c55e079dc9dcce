using CaseStudio.Game;

namespace ZB.Core.Singleton;

/// <summary>A plain-object singleton made on first access through its provider.</summary>
public class GeneralSingleton<TSingleton, TProvider>
    where TSingleton : class
    where TProvider : ISingletonProvider<TSingleton>, new()
{
    static TSingleton? instance;

    static GeneralSingleton() => CoreStatics.OnReset(() => instance = null);

    public static TSingleton? Instance => instance ??= SingletonUtil.Create<TSingleton, TProvider>();
}
