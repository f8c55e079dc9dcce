/*
 * Finds the DebugSettings singleton as a resource, at the path DebugSettings.RESOURCE_PATH.
 */
namespace ZB.Core;

public class DebugSettingsSingletonProvider : ScriptableResourceSingletonProvider<DebugSettings>
{
    public override string SingletonResourcePath => DebugSettings.RESOURCE_PATH;
}
