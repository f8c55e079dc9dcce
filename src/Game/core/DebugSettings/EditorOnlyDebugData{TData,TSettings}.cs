using CaseStudio.Engine;
using CaseStudio.Game;

namespace ZB.Core;

/// <summary>A EditorOnlyDebugData asset with its settings object, reached through <see cref="SettingsInstance"/>.</summary>
public abstract class EditorOnlyDebugData<TData, TSettings> : EditorOnlyDebugData
    where TData : EditorOnlyDebugData<TData, TSettings>
    where TSettings : EditorOnlyDebugData.SettingsBase, new()
{
    [TemplateField] protected TSettings settings = new();

    static TSettings? settingsInstance;

    static EditorOnlyDebugData() => CoreStatics.OnReset(() => settingsInstance = null);

    /// <summary>The settings of the one asset of <typeparamref name="TData"/>; tried again while the asset is missing.</summary>
    public static TSettings? SettingsInstance
    {
        get
        {
            if (settingsInstance == null)
            {
                var data = SingletonUtil.Create<TData, EditorOnlyDebugDataProvider<TData>>();
                if (data.Exists()) settingsInstance = data.settings;
            }
            return settingsInstance;
        }
    }
}
