using CaseStudio.Engine;
using CaseStudio.Game;

namespace ZB.Core;

/// <summary>A ModuleDebugData asset with its settings object, reached through <see cref="SettingsInstance"/>.</summary>
public abstract class ModuleDebugData<TData, TSettings> : ModuleDebugData
    where TData : ModuleDebugData<TData, TSettings>
    where TSettings : ModuleDebugData.SettingsBase, new()
{
    [TemplateField] protected TSettings settings = new();

    static TSettings? settingsInstance;

    static ModuleDebugData() => CoreStatics.OnReset(() => settingsInstance = null);

    /// <summary>The settings of the one asset of <typeparamref name="TData"/>; tried again while the asset is missing.</summary>
    public static TSettings? SettingsInstance
    {
        get
        {
            if (settingsInstance == null)
            {
                var data = SingletonUtil.Create<TData, ModuleDebugDataProvider<TData>>();
                if (data.Exists()) settingsInstance = data.settings;
            }
            return settingsInstance;
        }
    }
}
