using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>The order bubble's layout and the tick of a met wish, shared by the pickers and the case selection.</summary>
public static class OrderBubbleTemplate
{
    /// <summary>The "Ok" tick of a met wish: a white tick on a green disc at the bottom right, hidden.</summary>
    public static void Tick(RectTransform parent, Vector2 position, float size)
    {
        var ok = UiKit.Rect(parent, "Ok", new Vector2(1, 0), position, new Vector2(size, size));
        UiKit.Image(ok, Palette.Success, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(ok, "Tick", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.7f, size * 0.7f)), Palette.TextOnPrimary, ArtPaths.Icon("tick"));
        ok.SceneObject.SetActive(false);
    }

    /// <summary>The order bubble: a speech card whose content wobbles until its wish is met; with its own hidden "Ok" tick when asked.</summary>
    public static SceneObject Build(string name, bool withTick)
    {
        var root = new SceneObject(name, ui: true);
        var rt = root.RectTransform!;
        rt.SizeDelta = new Vector2(190, 190);
        UiKit.Image(UiKit.Fill(rt, "Bg"), Palette.Panel, ArtPaths.Circle);
        UiKit.Image(UiKit.Fill(rt, "Edge"), Palette.PanelEdge, ArtPaths.Ring);
        var anim = UiKit.Rect(rt, "AnimRoot", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 150));
        var controller = new AnimatorController("Bubble");
        var wobble = new AnimationClip(OrderBubble.RequireColor, 1.2f, loop: true);
        wobble.Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.1f)), (0.6f, Vector3.One), (1.2f, Vector3.One));
        wobble.Rotate("", (0f, Vector3.Zero), (0.15f, new Vector3(0, 0, 6)), (0.45f, new Vector3(0, 0, -6)), (0.6f, Vector3.Zero), (1.2f, Vector3.Zero));
        controller.AddState(wobble);
        anim.SceneObject.AddComponent<Animator>().Controller = controller;
        var nav = UiKit.Fill(rt, "NavigationButton");
        UiKit.Image(nav, Color.Clear, raycast: true);
        nav.SceneObject.AddComponent<CommonSoundButton>();
        nav.SceneObject.AddComponent<NavigationButton>();
        if (withTick) Tick(rt, new Vector2(-30, 30), 60);
        return root;
    }
}
