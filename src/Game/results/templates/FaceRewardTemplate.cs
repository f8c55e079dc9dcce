/*
 * Supplies the face reward pop-up entirely from code. Register adds the face sprites first and
 * then the builders for the pop-up and its star burst, because Build loads those sprites by path.
 * Build hangs ten hidden faces under one animated layer and hands the faces, sprites and labels to
 * FaceRewardPopUp through its fields.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Effects;

namespace CaseStudio.Game.Results;

/// <summary>The VIP face reward: ten face slots over the scene, three clips that time the show, the star burst.</summary>
public static class FaceRewardTemplate
{
    /// <summary>
    /// The kind number is appended, giving paths that end in 0, 1 and 2.
    /// </summary>
    public const string FacePrefix = "UI/Faces/face_";
    public const int FaceKinds = 3;
    /// <summary>
    /// Lengths in seconds of the three show clips; played one after another they take 0.4 + 2.6 +
    /// 0.4 = 3.4 seconds.
    /// </summary>
    public const float InTime = 0.4f, StandbyTime = 2.6f, OverTime = 0.4f;

    /// <summary>
    /// Offsets from the layer's centre. Build makes one face for each entry, in this order, so
    /// faces[i] sits at Slots[i].
    /// </summary>
    static readonly IReadOnlyList<Vector2> Slots =
    [
        new(-330, 620), new(0, 700), new(330, 620), new(-380, 280), new(380, 280),
        new(-330, -80), new(330, -80), new(-160, 420), new(160, 420), new(0, 120),
    ];

    public static void Register()
    {
        for (var i = 0; i < FaceKinds; i++)
        {
            // The lambda needs its own copy: a for loop shares one variable, and a drawing run
            // after the loop would see 3 for every face.
            var n = i;
            if (!SpriteRegistry.Has(FacePrefix + n)) SpriteRegistry.Register(FacePrefix + n, () => DrawFace(n));
        }
        Resources.Register(FaceRewardPopUp.TemplatePath, Build);
        Resources.Register(FaceRewardPopUp.StarPath, EffectTemplates.BuildSuccessBurst);
    }

    static Sprite DrawFace(int kind)
    {
        var p = new SpritePainter(128, 128);
        // Any kind above 1 gets the blue skin, so raising FaceKinds alone would repeat it.
        var skin = kind switch { 0 => Palette.Star, 1 => new Color(1f, 0.72f, 0.78f, 1f), _ => new Color(0.7f, 0.9f, 1f, 1f) };
        var ink = new Color(0.3f, 0.2f, 0.25f, 1f);
        p.Circle(new Vector2(64, 64), 58, skin);
        p.Circle(new Vector2(44, 76), 8, ink);
        p.Circle(new Vector2(84, 76), 8, ink);
        // The y axis points up: this mouth lies between 26 and 50, below the eyes at 76.
        p.Polygon([new(36, 50), new(92, 50), new(64, 26)], ink);
        p.Circle(new Vector2(30, 56), 9, Palette.Primary.WithAlpha(0.5f));
        p.Circle(new Vector2(98, 56), 9, Palette.Primary.WithAlpha(0.5f));
        return p.ToSprite(FacePrefix + kind);
    }

    static SceneObject Build()
    {
        var root = UiKit.Root("FaceRewardPopUp");
        var popup = root.SceneObject.AddComponent<FaceRewardPopUp>();
        popup._canvasGroup = UiKit.Group(root);
        var parent = UiKit.Fill(root, "Parent");
        var show = UiKit.Fill(parent, "face_animtion");
        var animator = show.SceneObject.AddComponent<Animator>();
        animator.Controller = ShowClips();
        var faces = new List<Image>();
        foreach (var (slot, i) in Slots.Select((s, i) => (s, i)))
        {
            var face = UiKit.Icon(show, "face_" + i, FacePrefix + 0, UiKit.Centre, slot, new Vector2(190, 190), raycast: true);
            face.SceneObject.AddComponent<CommonSoundButton>().m_soundPlayType = CommonSoundButton.AudioPlayType.PressDown;
            face.SceneObject.AddComponent<Animator>().Controller = HitClip();
            // Each face starts hidden and with sprite 0.
            face.SceneObject.SetActive(false);
            faces.Add(face);
        }
        popup.faces = [.. faces];
        // OfType drops sprites that failed to load, so the array can be shorter than FaceKinds but
        // holds no null.
        popup.faceSprites = [.. Enumerable.Range(0, FaceKinds).Select(i => Resources.Load<Sprite>(FacePrefix + i)).OfType<Sprite>()];
        popup.coin = UiKit.Icon(root, "coin", ArtPaths.Icon("coin"), UiKit.Top, new Vector2(-300, -90), new Vector2(80, 80));
        var debug = UiKit.Rect(root, "debug", UiKit.Top, new Vector2(300, -90), new Vector2(200, 80));
        popup.debugTran = debug;
        popup.debugText = UiKit.Label(debug, "debugText", "", Palette.BodySize, Palette.Text);
        return root.SceneObject;
    }

    static AnimatorController ShowClips()
    {
        var c = new AnimatorController("FaceShow");
        var fadeIn = new AnimationClip("face_animtion_in", InTime);
        fadeIn.Scale("", (0f, new Vector3(0.6f)), (InTime, Vector3.One));
        c.AddState(fadeIn);
        // This clip has no scale keys; it only fills its 2.6 seconds between the two that do.
        c.AddState(new AnimationClip("face_animtion_standby", StandbyTime));
        var over = new AnimationClip("face_animtion_over", OverTime);
        over.Scale("", (0f, Vector3.One), (OverTime, Vector3.Zero));
        c.AddState(over);
        return c;
    }

    static AnimatorController HitClip()
    {
        var c = new AnimatorController("FaceHit");
        c.AddState("idle", null);
        var hit = new AnimationClip(FaceRewardPopUp.HitState, 0.3f);
        // The face swells to 1.3 by 0.12 seconds, then shrinks to nothing by 0.3.
        hit.Scale("", (0f, Vector3.One), (0.12f, new Vector3(1.3f)), (0.3f, Vector3.Zero));
        c.AddState(hit);
        return c;
    }
}
