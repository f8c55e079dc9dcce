/*
 * Fixes the provider so that a missing instance is a new, empty asset.
 */
using CaseStudio.Engine;

namespace ZB.Core.Singleton;

public abstract class ScriptableDefaultSingleton<TSingleton> : ScriptableSingleton<TSingleton, ScriptableSingletonProvider<TSingleton>>
    where TSingleton : Asset, new()
{
    protected ScriptableDefaultSingleton() { }
}
