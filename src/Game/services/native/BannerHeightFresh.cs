using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>Reserves room for the banner in a layout: 125 units, or none while interstitials are skipped.</summary>
public sealed class BannerHeightFresh : Component
{
    public const float ReservedHeight = 125;

    protected override void OnStart()
    {
        SceneObject.SetActive(true);
        var rect = RectTransform;
        if (CommonDebugData.SkipInterstitialEnabled)
        {
            SceneObject.SetActive(false);
            if (rect != null) rect.SizeDelta = rect.SizeDelta with { Y = 0 };
            return;
        }
        Log.Info("BannerHeightFresh:: banner height " + QLPBanners.GetAdHeight());
        if (rect != null) rect.SizeDelta = rect.SizeDelta with { Y = ReservedHeight };
    }
}
