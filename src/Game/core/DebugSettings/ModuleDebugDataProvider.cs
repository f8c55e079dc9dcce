/*
 * Asks DebugSettings.Instance for the TData module asset, giving null when no instance exists.
 */
namespace ZB.Core;

public class ModuleDebugDataProvider<TData> : ISingletonProvider<TData> where TData : ModuleDebugData
{
    public TData? ProvideSingleton() => DebugSettings.Instance?.GetModuleData<TData>();
}
