namespace ZB.Core.Singleton;

/// <summary>Gives a new instance made with the type's constructor without arguments.</summary>
public class GeneralSingletonProvider<TSingleton> : ISingletonProvider<TSingleton>
    where TSingleton : new()
{
    public TSingleton? ProvideSingleton() => new();
}
