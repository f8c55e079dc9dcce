using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game;

/// <summary>Raises bottom-anchored content by the height the banner takes.</summary>
public class AutoAdapt : Component
{
    protected override void OnStart()
    {
        if (RectTransform is { } rect) rect.AnchoredPosition = new Vector2(0, GetHeight());
    }

    /// <summary>0 while the debug switch that skips interstitial adverts is on, else 125.</summary>
    public static float GetHeight() => CommonDebugData.SkipInterstitialEnabled ? 0 : 125;
}
