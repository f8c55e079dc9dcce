using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>Debug data of the kind listed in the debug settings: values standing in for device answers when the game runs without a device.</summary>
public abstract class EditorOnlyDebugData : Asset
{
    protected EditorOnlyDebugData() { }

    public abstract class SettingsBase
    {
        protected SettingsBase() { }
    }
}
