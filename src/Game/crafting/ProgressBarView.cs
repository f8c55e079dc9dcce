/*
 * Limits progress to the range 0 to 1, so 1.2 shows as a full bar, and remembers it.
 */
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>The step progress bar.</summary>
public sealed class ProgressBarView : Component
{
    public Image? Fill;

    public float Value { get; private set; }

    public void SetFillValue(float value)
    {
        Value = Math.Clamp(value, 0f, 1f);
        if (Fill != null) Fill.FillAmount = Value;
    }
}
