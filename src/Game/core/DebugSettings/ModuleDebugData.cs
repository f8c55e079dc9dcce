using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>Debug data of the kind listed in the debug settings: switches of one subsystem.</summary>
public abstract class ModuleDebugData : Asset
{
    protected ModuleDebugData() { }

    public abstract class SettingsBase
    {
        protected SettingsBase() { }
    }
}
