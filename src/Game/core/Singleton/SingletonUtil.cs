using CaseStudio.Engine;

namespace ZB.Core.Singleton;

public static class SingletonUtil
{
    /// <summary>The registered instance, or a new one from the provider, registered and told it was created.</summary>
    public static TSingleton? Create<TSingleton, TProvider>()
        where TSingleton : class
        where TProvider : ISingletonProvider<TSingleton>, new()
    {
        var existing = Get<TSingleton>();
        if (existing is EngineObject gone && !gone.Exists())
            Unbind(existing); // a destroyed engine object would otherwise hold the type for ever
        else if (existing != null)
            return existing;

        var singleton = new TProvider().ProvideSingleton();
        if (singleton != null)
        {
            Bind(singleton);
            CallOnCreateIfPossible(singleton);
            return singleton;
        }
        Log.Error($"SingletonUtil->Create: can NOT create singleton [{typeof(TSingleton).Name}] by provider [{typeof(TProvider).Name}]");
        return null;
    }

    public static TSingleton? Get<TSingleton>() where TSingleton : class => InstanceContainer.Get<TSingleton>();

    public static void Bind(object? singleton) => InstanceContainer.Bind(singleton);

    /// <summary>Removes every type of the instance, also those bound by an explicit type list.</summary>
    public static void Unbind(object? singleton) => InstanceContainer.UnbindAll(singleton);

    public static void CallOnCreateIfPossible(object? singleton) => (singleton as ISingletonCreateHandler)?.OnSingletonCreated();

    public static void CallOnAwakeIfPossible(object? singleton) => (singleton as IComponentSingletonAwakeHandler)?.OnSingletonAwake();

    public static void CallOnDestroyIfPossible(object? singleton) => (singleton as IComponentSingletonDestroyHandler)?.OnSingletonDestroy();

    public static string DefaultResourcePath<TSingleton>() => $"singleton/{typeof(TSingleton).Name}";
}
