using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The order bubbles the steps show over the case: made from "WW3/Prefabs/TipQP", ticked in their rest pose.</summary>
public static class OrderBubble
{
    public const string RequireColor = "requirecolor";

    /// <summary>A new bubble under the bubble row, centred.</summary>
    public static SceneObject? Create()
    {
        var manager = GameSceneManager.Instance;
        if (manager != null) StepHud.Ensure(manager);
        var bubble = LoadTool.Instantiate(MLStringDefine.TipTemplate, manager?.QPGrid, LoadTool.TransStayOption.Non);
        if (bubble != null) Util.SetAnchorCenter(bubble);
        return bubble;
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
