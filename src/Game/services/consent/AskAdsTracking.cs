using System.Collections;
using CaseStudio.Engine;
using ZB.Native;

namespace CaseStudio.Game.Services;

/// <summary>
/// Holds the texts of the pre-prompt that explains advert tracking, and starts the remote
/// configuration when the facade starts.
/// </summary>
public sealed class AskAdsTracking : Component
{
    static AskAdsTracking? _instance;

    public string TRACKING_POPUP_TITLE = "Ads keep this game free";
    public string TRACKING_POPUP_BUTTON = "Next";
    public string TRACKING_POPUP_MESSAGE = "On the next popup, allow tracking to help support the game and keep it free for everyone. It will allow us to provide you with the best personalized ads for you.";

    /// <summary>The one instance; made on a kept object on first use.</summary>
    public static AskAdsTracking Instance
    {
        get
        {
            if (_instance.Exists()) return _instance!;
            var o = new SceneObject(nameof(AskAdsTracking));
            o.KeepAcrossLoads();
            return _instance = o.AddComponent<AskAdsTracking>();
        }
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && !ReferenceEquals(_instance, this)) { Destroy(this); return; }
        _instance = this;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public void RegisterListener()
    {
        TRACKING_POPUP_MESSAGE = LocalizationMgr.GetLocalization("txt_askcontent");
        TRACKING_POPUP_BUTTON = LocalizationMgr.GetLocalization("txt_next");
        TRACKING_POPUP_TITLE = LocalizationMgr.GetLocalization("txt_askgame");
        PivraRemoteConfigController.Instance?.Init();
    }

    /// <summary>Explains tracking before the system asks, when it will ask; either way starts the remote configuration.</summary>
    public void OnShouldAskForIDFA(bool shouldAsk) => StartRoutine(ShouldAskForIDFA(shouldAsk));

    IEnumerator ShouldAskForIDFA(bool shouldAsk)
    {
        if (shouldAsk) ShowTrackingApproachPopup();
        else PivraRemoteConfigController.Instance?.Init();
        yield break;
    }

    void ShowTrackingApproachPopup() =>
        NativeBinding.Instance?.ShowAlertView(TRACKING_POPUP_TITLE, TRACKING_POPUP_MESSAGE, TRACKING_POPUP_BUTTON, null, null, _ =>
        {
            StartRoutine(AskForIDFA());
            PivraRemoteConfigController.Instance?.Init();
        });

    static IEnumerator AskForIDFA()
    {
        QLPCore.AskForIDFA();
        yield return null;
    }

    internal static void ResetStatics() => _instance = null;
}
