/*
 * Fixes the provider so that a missing instance is copied from the template at its resource path.
 */
using CaseStudio.Engine;

namespace ZB.Core.Singleton;

public abstract class ComponentResourceDefaultSingleton<TSingleton> : ComponentSingleton<TSingleton, ComponentResourceSingletonProvider<TSingleton>>
    where TSingleton : Component
{
    protected ComponentResourceDefaultSingleton() { }
}
