/*
 * Fixes the provider so that a missing instance is loaded from its resource path, or made empty.
 */
using CaseStudio.Engine;

namespace ZB.Core.Singleton;

public abstract class ScriptableResourceDefaultSingleton<TSingleton> : ScriptableSingleton<TSingleton, ScriptableResourceSingletonProvider<TSingleton>>
    where TSingleton : Asset, new()
{
    protected ScriptableResourceDefaultSingleton() { }
}
