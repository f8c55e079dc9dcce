using CaseStudio.Engine;
using CaseStudio.Engine.UI;

public static partial class ToolUnit
{
    public static void SetGraphicAlpha(Graphic pTarget, float pAlpha) => pTarget.Color = pTarget.Color.WithAlpha(pAlpha);

    /// <summary>True when the first touch lies over a UI element; asked only while a touch exists.</summary>
    public static bool IsUITouched => EventSystem.IsPointerOverUI(TouchPosition);
}
