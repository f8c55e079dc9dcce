/*
 * Fills in the HUD parts the scene manager lacks and stores them in its fields, where the steps
 * find them. Ensure tests each part separately, so a scene may bring some of its own and repeated
 * calls build nothing twice. The bar and the star start hidden and have to be switched on by
 * whoever uses them.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The parts of the work HUD the steps write to: the progress bar, the row of order bubbles, the tip
/// root for praise and the star burst over the case. Built under the scene manager's canvas when the
/// scene did not bring its own.
/// </summary>
public static class StepHud
{
    /// <summary>
    /// The frame is 16 larger each way, 636 by 62, which leaves an edge of 8 around the track.
    /// </summary>
    public const float BarWidth = 620, BarHeight = 46;

    public static void Ensure(GameSceneManager m)
    {
        var canvas = m._Canvas ??= UiKit.Canvas("StepHudCanvas", sortingOrder: 5).Transform;
        if (!m.FillAmount.Exists()) BuildBar(m, canvas);
        if (!m.QPGrid.Exists()) m.QPGrid = BuildBubbleRow(canvas);
        // This must follow the bubble row, because the group sits on the row's own object; its
        // alpha then fades all the bubbles together.
        if (!m.TipQpao.Exists()) m.TipQpao = m.QPGrid.SceneObject.GetOrAddComponent<CanvasGroup>();
        if (!m.m_tipRoot.Exists()) m.m_tipRoot = UiKit.Rect(canvas, "TipRoot", new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(900, 200));
        if (!m.PhoneStar.Exists()) m.PhoneStar = BuildStar(canvas);
    }

    /// <summary>
    /// The parts are created back to front: frame, track, fill, label. Later siblings draw over
    /// earlier ones, so changing the order would hide the fill or the text.
    /// </summary>
    static void BuildBar(GameSceneManager m, Transform canvas)
    {
        var root = UiKit.Rect(canvas, "ProgressBar", new Vector2(0.5f, 1f), new Vector2(0, -172), new Vector2(BarWidth + 16, BarHeight + 16));
        UiKit.Image(root, Palette.PanelEdge, ArtPaths.Pill).Type = ImageType.Sliced;
        var track = UiKit.Rect(root, "Track", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BarWidth, BarHeight));
        UiKit.Image(track, Palette.PanelInset, ArtPaths.Pill).Type = ImageType.Sliced;
        var fill = UiKit.Rect(root, "Fill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BarWidth, BarHeight));
        var image = UiKit.Image(fill, Palette.Accent, ArtPaths.Pill);
        // Filled mode shows a share of the image instead of resizing it, so the fill keeps the
        // track's full size and starts at 0, empty.
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        var bar = fill.SceneObject.AddComponent<ProgressBarView>();
        bar._image = image;
        var label = UiKit.Text(UiKit.Rect(root, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BarWidth, BarHeight)), "", Palette.CaptionSize, Palette.TextOnPrimary);
        label.SceneObject.SetActive(false);
        bar._Text = label;
        root.SceneObject.SetActive(false);
        m.FillGameobject = root.SceneObject;
        m.FillAmount = bar;
    }

    static Transform BuildBubbleRow(Transform canvas)
    {
        // A column beside the case, on the right, so that the bubbles never hide the work.
        var row = UiKit.Rect(canvas, "QPGrid", new Vector2(1f, 1f), new Vector2(-125, -560), new Vector2(210, 640));
        var layout = row.SceneObject.AddComponent<VerticalLayout>();
        layout.Spacing = 20;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // Without forced expansion the bubbles keep their own size and stack from the top, 20
        // apart, instead of spreading over the 640 high row.
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        return row;
    }

    static SceneObject BuildStar(Transform canvas)
    {
        var star = UiKit.Rect(canvas, "PhoneStar", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(520, 520));
        for (var i = 0; i < 6; i++)
        {
            // Six sparks stand 60 degrees apart on a circle of radius 210; for i = 1 the offset is
            // about (105, 182).
            var angle = i * MathF.PI / 3f;
            var spark = UiKit.Rect(star, $"Spark{i}", new Vector2(0.5f, 0.5f), new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 210f, new Vector2(110, 110));
            UiKit.Image(spark, Palette.Star, ArtPaths.Star);
        }
        var centre = UiKit.Rect(star, "Centre", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        UiKit.Image(centre, Palette.Star, ArtPaths.Star);
        var controller = new AnimatorController("PhoneStar");
        var clip = new AnimationClip("phoneStar", 1.2f);
        // The burst grows past full size to 1.15 at 0.35 s, settles at 1 by 0.6 s and shrinks to
        // nothing at 1.2 s. Meanwhile it turns 60 degrees, exactly one spark's spacing.
        clip.Scale("", (0f, Vector3.Zero), (0.35f, new Vector3(1.15f)), (0.6f, Vector3.One), (1.2f, Vector3.Zero));
        clip.Rotate("", (0f, Vector3.Zero), (1.2f, new Vector3(0, 0, 60)));
        controller.AddState(clip);
        star.SceneObject.AddComponent<Animator>().Controller = controller;
        star.SceneObject.SetActive(false);
        return star.SceneObject;
    }
}
