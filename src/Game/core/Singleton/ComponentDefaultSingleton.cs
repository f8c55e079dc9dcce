/*
 * Fixes the provider so that a missing instance is built on a new scene object.
 */
using CaseStudio.Engine;

namespace ZB.Core.Singleton;

public abstract class ComponentDefaultSingleton<TSingleton> : ComponentSingleton<TSingleton, ComponentSingletonProvider<TSingleton>>
    where TSingleton : Component, new()
{
    protected ComponentDefaultSingleton() { }
}
