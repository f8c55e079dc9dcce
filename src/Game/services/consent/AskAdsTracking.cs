using System.Collections;
using CaseStudio.Engine;
using ZB.Native;

namespace CaseStudio.Game.Services;

/// <summary>
/// Holds the texts of the pre-prompt that explains advert tracking, and starts the remote
/// configuration when the facade starts.
/// </summary>
public sealed class AskAdsTracking : ComponentSingleton<AskAdsTracking>
{
    public string TRACKING_POPUP_TITLE = "Ads keep this game free";
    public string TRACKING_POPUP_BUTTON = "Next";
    public string TRACKING_POPUP_MESSAGE = "On the next popup, allow tracking to help support the game and keep it free for everyone. It will allow us to provide you with the best personalized ads for you.";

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
}
