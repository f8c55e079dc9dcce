/*
 * Builds a rewarded-video button as one rect that holds two full-size text buttons, one for each
 * advert state. Build passes both looks and their labels to the CommonRvButton on that rect, and
 * Look makes each of them from its colour and icon.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>The side modes' rewarded-video button.</summary>
public static class RvButtonTemplate
{
    /// <summary>A coral look with the video mark while an advert is ready, a grey one otherwise.</summary>
    public static CommonRvButton Build(Transform parent, string name, string textKey, string location, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = UiKit.Rect(parent, name, anchor, position, size);
        var button = rt.SceneObject.AddComponent<CommonRvButton>();
        button.m_Location = location;
        button.m_buttonText = textKey;
        button._rvAvailable = Look(rt, "Available", Palette.Primary, SideArt.RvIcon, out button._rvText);
        button._rvUnAvilable = Look(rt, "Unavailable", Palette.Disabled, SideArt.RvIconGrey, out button._rvUnText);
        return button;
    }

    static Button Look(RectTransform parent, string name, Color colour, string icon, out Text? label)
    {
        // The look copies the parent's SizeDelta, so the parent needs its size first. The empty
        // caption still goes through TextButton, whose Text is then handed out as the label.
        var look = UiKit.TextButton(parent, name, "", colour, new Vector2(0.5f), Vector2.Zero, parent.SizeDelta);
        UiKit.Icon(look.Transform, "Video", icon, new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(80, 80));
        label = look.GetComponentInChildren<Text>();
        // Moved 36 units right to make room for the video icon at the left edge.
        if (label?.RectTransform is { } rt) rt.AnchoredPosition = new Vector2(36, 0);
        return look;
    }
}
