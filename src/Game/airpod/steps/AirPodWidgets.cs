using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>The order's progress bar, which the earbud steps share with the phone-case steps.</summary>
public static class AirPodWidgets
{
    /// <summary>The order's progress bar, as the phone-case steps have it.</summary>
    public static SceneObject? FillBar()
    {
        var manager = OrderStage.Current;
        if (manager == null) return null;
        manager.EnsureHud();
        return manager.FillGameobject;
    }

    public static void ShowFill(bool show) => FillBar()?.SetActive(show);

    /// <summary>The bar's value, clamped to 0..1; the bar rises to it smoothly.</summary>
    public static void SetFill(float value)
    {
        FillBar();
        OrderStage.Current?.FillAmount?.SetFillValue(value);
    }

    public static float Fill => OrderStage.Current?.FillAmount?.GetFillValue() ?? 0f;
}
