/*
 * Fixes the provider so that a missing instance comes from the constructor without arguments.
 */
namespace ZB.Core.Singleton;

public abstract class GeneralDefaultSingleton<TSingleton> : GeneralSingleton<TSingleton, GeneralSingletonProvider<TSingleton>>
    where TSingleton : class, new()
{
    protected GeneralDefaultSingleton() { }
}
