using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>The order bubbles the steps show over the case: made from "WW3/Prefabs/TipQP", ticked in their rest pose.</summary>
public static class OrderBubble
{
    public const string RequireColor = "requirecolor";

    /// <summary>A new bubble under the bubble row, centred.</summary>
    public static SceneObject? Create()
    {
        var manager = OrderStage.Current;
        if (manager != null) manager.EnsureHud();
        var bubble = LoadTool.Instantiate(MLStringDefine.TipTemplate, manager?.QPGrid, LoadTool.TransStayOption.Non);
        if (bubble != null) Util.SetAnchorCenter(bubble);
        return bubble;
    }

    /// <summary>
    /// A new bubble wishing one colour: the step's icon in it with its <paramref name="swatch"/> child tinted,
    /// marked with the wish's kind, and its navigation pointing at the colour. Answers the bubble and the icon.
    /// </summary>
    public static (SceneObject? Bubble, SceneObject? Icon) ShowColourWish(string iconPath, string swatch, Species species, Color color, bool centreIcon)
    {
        var bubble = Create();
        var icon = LoadTool.Instantiate(iconPath, AnimRoot(bubble), LoadTool.TransStayOption.Non);
        if (icon == null) return (bubble, null);
        icon.Transform.LocalScale = new System.Numerics.Vector3(0.7f);
        if (centreIcon) Util.SetAnchorCenter(icon);
        icon.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (icon.Transform.FindChild(swatch)?.SceneObject.GetComponent<Image>() is { } tint) tint.Color = color;
        icon.AddComponent<StepType>().Species = species;
        icon.GetComponent<PlayVipRv>()?.ShowOnlyIcon();
        if (Navigation(bubble) is { } nav)
        {
            nav.Species = species;
            nav.Color = color;
        }
        return (bubble, icon);
    }

    public static Transform? AnimRoot(SceneObject? bubble) => bubble?.Transform.FindChild("AnimRoot");

    public static NavigationButton? Navigation(SceneObject? bubble) =>
        bubble?.Transform.FindChild("NavigationButton")?.SceneObject.GetComponent<NavigationButton>();

    /// <summary>The bubble's wish is met: its wobble stops in the rest pose.</summary>
    public static void Freeze(Transform? animRoot)
    {
        if (animRoot == null) return;
        if (animRoot.SceneObject.GetComponent<Animator>() is { } animator)
        {
            animator.Play(RequireColor);
            animator.Enabled = false;
        }
        animRoot.LocalRotation = System.Numerics.Quaternion.Identity;
        animRoot.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>The wish is open again: the wobble resumes.</summary>
    public static void Wobble(Transform? animRoot)
    {
        if (animRoot?.SceneObject.GetComponent<Animator>() is not { } animator) return;
        animator.Play(RequireColor);
        animator.Enabled = true;
    }
}
