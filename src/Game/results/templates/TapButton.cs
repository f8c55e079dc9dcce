using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>The result screens' buttons: sliced, growing while pressed, and playing the tap sound when clicked.</summary>
public static class TapButton
{
    public static Button Build(RectTransform rt, Color color, string sprite = ArtPaths.Button)
    {
        var button = UiKit.Pressable(rt, color, sprite, sliced: true);
        rt.SceneObject.AddComponent<CommonSoundButton>();
        return button;
    }

    /// <summary>A tap button with a centred, edged caption as its child "Text".</summary>
    public static Button WithCaption(RectTransform rt, Color color, string caption, int size = Palette.ButtonTextSize)
    {
        var button = Build(rt, color);
        UiKit.Label(rt, "Text", caption, size, Palette.TextOnPrimary, outline: true);
        return button;
    }
}
