using CaseStudio.Engine;
using ZB.Core;
using ZB.Core.Singleton;

namespace ZB.Native;

/// <summary>
/// The binding for running without a device: codes from the editor-only debug data (the settings' own
/// defaults "en", "US" and 1.0 when the debug settings do not list it), strings in the preference store,
/// and a dialog of its own.
/// </summary>
public class EditorNativeBinding : ComponentDefaultSingleton<EditorNativeBinding>, INativeBinding
{
    static readonly NativeEditorOnlyDebugData.Settings Defaults = new();

    bool _alertViewIsShowing;

    public virtual void ShowAlertView(string title, string message, string defaultButton, string? otherButton, string? thirdButton, Action<int>? clickAction)
    {
        if (_alertViewIsShowing) return;
        var buttons = new List<string> { defaultButton };
        if (!string.IsNullOrEmpty(otherButton)) buttons.Add(otherButton);
        if (!string.IsNullOrEmpty(thirdButton)) buttons.Add(thirdButton);
        _alertViewIsShowing = true;
        var view = ObjectUtil.InstantiateOrCreate<EditorAlertView>("", Transform, TransformUtil.StayOption.Local)!;
        view.Init(title, message, buttons, index =>
        {
            if (!_alertViewIsShowing) return;
            _alertViewIsShowing = false;
            clickAction?.Invoke(index);
        });
    }

    public virtual string GetCountryCode() => Settings.CountryCode;

    public virtual string GetLanguageCode() => Settings.LanguageCode;

    public virtual float GetScreenScaleFactor() => Settings.ScreenScaleFactor;

    public virtual void Log(string message) => CaseStudio.Engine.Log.Error(message);

    public virtual void OpenAppSettings() => CaseStudio.Engine.Log.Warning("OpenAppSettings: only available on the devices.");

    public virtual string NativeGetString(string key, string fileName) => Preferences.GetString(key, "");

    public virtual void NativeSetString(string key, string value, string fileName)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    static NativeEditorOnlyDebugData.Settings Settings =>
        DebugSettings.Instance?.GetEditorData<NativeEditorOnlyDebugData>() != null
            ? NativeEditorOnlyDebugData.SettingsInstance ?? Defaults
            : Defaults;
}
