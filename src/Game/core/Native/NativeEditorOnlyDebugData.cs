/*
 * Holds the language code, country code and screen scale that EditorNativeBinding returns; its
 * fallback is a freshly constructed Settings, so the initialisers here also serve when no debug
 * data is found.
 */
using ZB.Core;

namespace ZB.Native;

/// <summary>The answers of the desktop binding where a device would answer.</summary>
public class NativeEditorOnlyDebugData : EditorOnlyDebugData<NativeEditorOnlyDebugData, NativeEditorOnlyDebugData.Settings>
{
    [Serializable]
    public class Settings : SettingsBase
    {
        public string languageCode = "en";
        public string countryCode = "US";
        public float screenScaleFactor = 1.0f;

        public string LanguageCode => languageCode;
        public string CountryCode => countryCode;
        public float ScreenScaleFactor => screenScaleFactor;
    }
}
