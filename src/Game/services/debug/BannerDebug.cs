/*
 * Wires two optional buttons to the advert plug-in calls. The Show flag is read from the banner
 * state once at start and afterwards only flipped by ToggleBanner.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Services;

/// <summary>Advert test buttons: one shows and hides the banner, one shows an interstitial at once.</summary>
public sealed class BannerDebug : Component
{
    public const string Placement = "DebugIntertitial";
    public const string ShowLabel = "Show Banner", HideLabel = "Hide Banner";

    public Button? ShowOrHideBaner;
    public Button? ShowIntertitial;
    public bool Show;

    protected override void OnStart()
    {
        Show = QLPBanners.IsShown;
        ShowOrHideBaner?.OnClick.AddListener(ToggleBanner);
        ShowIntertitial?.OnClick.AddListener(() => QLPInterstitials.Show(Placement, () => { }));
    }

    public void ToggleBanner()
    {
        if (Show) QLPBanners.Hide();
        else QLPBanners.Show();
        Show = !Show;
        // The flag has already flipped, so the caption names what the next click does: after
        // showing the banner it reads "Hide Banner".
        var label = Show ? HideLabel : ShowLabel;
        if (ShowOrHideBaner?.Transform.FindChild("BanText")?.GetComponent<Text>() is { } text) text.Content = label;
        Log.Error(label);
    }
}
