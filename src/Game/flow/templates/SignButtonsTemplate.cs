using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The order panel's calendar buttons down its left edge: the 25-day and the weekly one share a place
/// (the switches show one of them), the three-day one sits below. Each carries the badge of a waiting claim.
/// </summary>
public static class SignButtonsTemplate
{
    static readonly Vector2 TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Centre = new(0.5f, 0.5f);

    /// <summary>The buttons' centres on the reference canvas, from the top left.</summary>
    public static readonly Vector2 CalendarPoint = new(90, 400), ThreeDayPoint = new(90, 540);

    public static void Build(RectTransform root)
    {
        Round<SignButton>(root, "SignButton", CalendarPoint, SignArt.Calendar7);
        Round<SevenSignButton>(root, "SevenSignButton", CalendarPoint, SignArt.Calendar7);
        Round<ThreeSignButton>(root, "ThreeSignButton", ThreeDayPoint, SignArt.Calendar3);
    }

    static void Round<T>(RectTransform root, string name, Vector2 point, string icon) where T : Component, new()
    {
        var rt = UiKit.Rect(root, name, TopLeft, new Vector2(point.X, -point.Y), new Vector2(120, 120));
        UiKit.Button(rt, Palette.Panel, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(rt, "Icon", Centre, new Vector2(0, 2), new Vector2(88, 88)), Color.White, icon);
        var badge = UiKit.Rect(rt, "m_UpdateTip", TopRight, new Vector2(-14, -14), new Vector2(40, 40));
        UiKit.Image(badge, Palette.Danger, ArtPaths.Circle);
        badge.SceneObject.SetActive(false);
        var button = rt.SceneObject.AddComponent<T>();
        switch (button)
        {
            case SignButton sign: sign.m_UpdateTip = badge.SceneObject; break;
            case CycleSignButton cycle: cycle.m_UpdateTip = badge.SceneObject; break;
        }
    }
}
