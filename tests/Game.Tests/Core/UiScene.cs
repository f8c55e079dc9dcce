using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Core;

/// <summary>Builds small UI trees on a root canvas; the window is 540 × 960, so one canvas unit is half a pixel.</summary>
public static class UiScene
{
    public static SceneObject Canvas()
    {
        var canvas = new SceneObject("Canvas", true);
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    /// <summary>A rectangle centred on its anchor point, in canvas units.</summary>
    public static SceneObject Box(string name, Transform parent, Vector2 size, Vector2? anchored = null, bool image = true)
    {
        var o = SceneObject.Create(name, parent, true);
        o.RectTransform!.SizeDelta = size;
        o.RectTransform.AnchoredPosition = anchored ?? Vector2.Zero;
        if (image) o.AddComponent<Image>();
        return o;
    }

    /// <summary>The screen point of a UI object's centre.</summary>
    public static Vector2 ScreenOf(SceneObject o)
    {
        UISystem.UpdateLayout();
        return o.RectTransform!.WorldRect.Center;
    }
}
