using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud case models: the case that is worked on (its body hidden until an animated copy has
/// flown in and landed in its place), the stock case a customer brings along, and the stock case on
/// its stand in the two-case selection. Its paint layers come with the steps.
/// </summary>
public static class AirPodCaseTemplates
{
    public const string Case = "AirPod_glue/AirPodCase";
    public const string CaseFirst = "AirPod_glue/AirPodCaseGlue";
    public const string HandCase = "AirPodCase";
    public const string StandCase = "AirPodCaseStart";
    public const string PaintMaterial = "Materials/AirPod_paint";
    public const string AniCase = "AniCase";

    public static readonly Color Plastic = Color.FromBytes(0xFB, 0xFA, 0xFC);

    static Mesh? _mesh, _handMesh;

    /// <summary>The case mesh, shared by every earbud case model.</summary>
    public static Mesh Mesh => _mesh ??= EarbudCaseMesh.Build();

    /// <summary>The case a customer holds: a few pixels across, so a coarse build of the same shape.</summary>
    static Mesh HandMesh => _handMesh ??= EarbudCaseMesh.Build("EarbudCaseHand", rings: 8, segments: 20);

    public static void Register()
    {
        Resources.Register(Case, () => BuildWorkCase("AirPodCase"));
        Resources.Register(CaseFirst, () => BuildWorkCase("AirPodCaseGlue"));
        Resources.Register(HandCase, () => Plain("AirPodCase", HandMesh));
        Resources.Register(StandCase, BuildStandCase);
        Resources.Register(PaintMaterial, () => new Material(Shader.Lit) { Name = "AirPod_paint", Color = Plastic });
        if (!Resources.IsRegistered(AirPod_StepPaint.BaseTexture)) Resources.Register(AirPod_StepPaint.BaseTexture, () => Solid(new Color(0.5f, 0.5f, 0.5f, 0f)));
    }

    static Texture Solid(Color color)
    {
        var texture = new Texture(4, 4);
        texture.Fill(color);
        texture.Apply();
        return texture;
    }

    static SceneObject BuildWorkCase(string name)
    {
        var root = new SceneObject(name);
        root.AddComponent<MeshFilter>().SharedMesh = Mesh;
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(Shader.Lit) { Name = "AirPod_glue", Color = Plastic };
        renderer.Enabled = false;
        root.AddComponent<MeshCollider>().SharedMesh = Mesh;

        var copy = Plain(AniCase);
        copy.Transform.SetParent(root.Transform, false);
        AddArrival(root, root.Transform, copy.Transform);
        return root;
    }

    /// <summary>The arrival on a case root: <paramref name="copy"/> (named <see cref="AniCase"/>) flies in, then <paramref name="body"/> shows.</summary>
    public static AirPod_Cases AddArrival(SceneObject root, Transform body, Transform copy)
    {
        var cases = root.AddComponent<AirPod_Cases>();
        cases.m_Case = body;
        cases.m_AniCase = copy;
        cases.m_Ani = root.AddComponent<Animator>();
        cases.m_Ani.Controller = ArrivalClips.Controller;
        return cases;
    }

    /// <summary>An unpainted case with no paint layers: the arrival copy and the customer's stock case.</summary>
    public static SceneObject Plain(string name, Mesh? mesh = null)
    {
        var o = new SceneObject(name);
        o.AddComponent<MeshFilter>().SharedMesh = mesh ?? Mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = Plastic, Name = "AirPodCase" };
        return o;
    }

    static SceneObject BuildStandCase()
    {
        var root = Plain(StandCase);
        root.AddComponent<Animator>().Controller = StandClips.Controller;
        var ani = SceneObject.Create("Ani", root.Transform);
        StandClips.AddPot(ani.Transform, new Vector3(0, 0.62f, 0));
        return root;
    }

    /// <summary>The states the case's arrival plays: it pops in above the desk, then flies down turning once.</summary>
    static class ArrivalClips
    {
        static readonly Vector3 Above = new(0, 0.9f, -0.2f);
        static AnimatorController? _controller;

        public static AnimatorController Controller => _controller ??= Build();

        static AnimatorController Build()
        {
            var c = new AnimatorController("AirPodArrival");
            c.AddState("rest", null);
            var open = new AnimationClip("opening", AirPod_Cases.OpeningSeconds);
            open.Move(AniCase, (0, Above), (AirPod_Cases.OpeningSeconds, Above));
            open.Scale(AniCase, (0, Vector3.Zero), (AirPod_Cases.OpeningSeconds * 0.7f, new Vector3(1.12f)), (AirPod_Cases.OpeningSeconds, new Vector3(1.05f)));
            c.AddState(open);
            c.AddState(Fly(AirPod_Cases.SprayFly, 360f));
            c.AddState(Fly(AirPod_Cases.PopItFly, -360f));
            return c;
        }

        static AnimationClip Fly(string name, float turn)
        {
            var s = AirPod_Cases.FlySeconds;
            var clip = new AnimationClip(name, s);
            clip.Move(AniCase, (0, Above), (s * 0.45f, Above * 0.5f + new Vector3(0, 0.1f, 0)), (s * 0.8f, Vector3.Zero), (s, Vector3.Zero));
            clip.Rotate(AniCase, (0, Vector3.Zero), (s * 0.8f, new Vector3(0, turn, 0)), (s, new Vector3(0, turn, 0)));
            clip.Scale(AniCase, (0, new Vector3(1.05f)), (s * 0.8f, new Vector3(0.96f)), (s * 0.9f, new Vector3(1.02f)), (s, Vector3.One));
            return clip;
        }
    }
}
