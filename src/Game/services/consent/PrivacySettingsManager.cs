using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Services;

/// <summary>
/// The privacy buttons of the settings window: once the plug-in core is up, either the privacy
/// settings button or the privacy-policy and terms-of-use buttons, wired to the facade.
/// </summary>
public sealed class PrivacySettingsManager : Component
{
    public Button? btnTermsOfUse;
    public Button? btnPrivacyPolicy;
    public Button? btnPrivacySettings;

    protected override void OnCreate()
    {
        GameSetting.Opened += OnWindowOpened;
        GameSetting.Closed += OnWindowClosed;
    }

    protected override void OnDestroyed()
    {
        GameSetting.Opened -= OnWindowOpened;
        GameSetting.Closed -= OnWindowClosed;
    }

    protected override void OnStart() => StartRoutine(PrepareWhenReady());

    void OnWindowOpened()
    {
        if (IsActiveAndEnabled) StartRoutine(PrepareWhenReady());
    }

    void OnWindowClosed()
    {
        btnTermsOfUse?.OnClick.RemoveAllListeners();
        btnPrivacyPolicy?.OnClick.RemoveAllListeners();
        btnPrivacySettings?.OnClick.RemoveAllListeners();
    }

    IEnumerator PrepareWhenReady()
    {
        while (QLPManager.Instance is not { isCoreInitialized: true }) yield return null;
        PrepareButtons(QLPManager.Instance);
    }

    void PrepareButtons(QLPManager manager)
    {
        var settings = manager.ShouldShowPrivacySettings();
        btnPrivacySettings?.SceneObject.SetActive(settings);
        btnTermsOfUse?.SceneObject.SetActive(!settings);
        btnPrivacyPolicy?.SceneObject.SetActive(!settings);
        // Start and an opening can both prepare before a close: never hang a handler twice.
        Wire(btnPrivacyPolicy, ShowPrivacyPolicy);
        Wire(btnTermsOfUse, ShowTermsOfUse);
        Wire(btnPrivacySettings, ShowPrivacySettings);
    }

    static void Wire(Button? button, Action handler)
    {
        if (button == null) return;
        button.OnClick.RemoveListener(handler);
        button.OnClick.AddListener(handler);
    }

    static void ShowPrivacyPolicy() => QLPManager.Instance?.ShowPrivacyPolicy();
    static void ShowTermsOfUse() => QLPManager.Instance?.ShowTermsOfUse();
    static void ShowPrivacySettings() => QLPManager.Instance?.ShowPrivacySettings(null);
}
