/*
 * Builds the hand tools as scene objects in code, from primitives joined by MeshKit. Register
 * gives Resources a factory for each dryer skin and one for the sequin, while the Draw methods add
 * children to a root the caller owns and may return the part the caller goes on with. The bottles,
 * dryers and marker are modelled along +Y with the tip at the origin, then turned by Lean.
 * Sub-mesh numbers in the meshes must agree with the order of the material arrays, and the spray
 * can's clip finds its target by object name.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Effects;

namespace CaseStudio.Game.Art.Tools;

/// <summary>
/// The hand tools' drawings: the glue bottles and hair dryers of every skin, the spray can, the
/// glitter shaker, the marker and the sequin. The dryers and the sequin are whole templates; the
/// other tools are drawn onto a root their step's templates make and fit with behaviour. In the case's space a tool's tip sits at its origin
/// and points along +Z at the case; its body leans down and to the right, towards the camera, as a
/// right hand holds it.
/// </summary>
public static class ToolTemplates
{
    public const int GlueSkins = 12;
    /// <summary>
    /// Lies past the twelve rows of Skins, so DrawGlue picks its colours before it would index the
    /// table.
    /// </summary>
    public const int PoisonGlue = 13;
    /// <summary>
    /// May not exceed the number of rows in Skins: each dryer factory reads Skins[skin - 1] when it
    /// runs, so a missing row would show up at load time, not in Register.
    /// </summary>
    public const int DryerSkins = 12;
    public const string Sequin = "MeshBake/Particleshape";

    /// <summary>
    /// The way a tool's body runs from its tip: right, down and towards −Z. The tip sits at the
    /// origin, so turning +Y onto this direction leaves it in place.
    /// </summary>
    static readonly Vector3 Lean = Vector3.Normalize(new Vector3(0.55f, -0.5f, -0.35f));

    /// <summary>Body and accent colours per skin (index − 1).</summary>
    static readonly (Color Body, Color Accent)[] Skins =
    [
        (Hex(0xF7F1E3), Hex(0xFF7A6B)), (Hex(0xFFD6E0), Hex(0xE85D8A)), (Hex(0xD6F5FF), Hex(0x3AA7E0)),
        (Hex(0xE4FFD6), Hex(0x4CC38A)), (Hex(0xFFF3C4), Hex(0xFFB347)), (Hex(0xEADCFF), Hex(0x9B6BFF)),
        (Hex(0x2E2A3A), Hex(0xFFD84D)), (Hex(0xFF9AA2), Hex(0xFFFFFF)), (Hex(0x7FC8F8), Hex(0xFFE066)),
        (Hex(0xC9F2C7), Hex(0xFF6B6B)), (Hex(0xFFE8A3), Hex(0x8E44AD)), (Hex(0xFFFFFF), Hex(0x222222)),
    ];

    /// <summary>
    /// Hands over factories and builds no mesh itself; a template takes shape when its factory is
    /// called.
    /// </summary>
    public static void Register()
    {
        for (var i = 1; i <= DryerSkins; i++)
        {
            // The factory needs a copy of its own: a for loop's variable is shared by the lambdas,
            // and after the loop it stands at 13, which would index past the end of Skins.
            var skin = i;
            Resources.Register(DryerPath(skin), () => Dryer(skin, Skins[skin - 1]));
        }
        Resources.Register(Sequin, SequinTemplate);
    }

    /// <summary>The body and accent colours of a glue or dryer skin (1 to 12), so its picture matches the tool.</summary>
    public static (Color Body, Color Accent) SkinLook(int skin) => Skins[Math.Clamp(skin, 1, Skins.Length) - 1];

    /// <summary>
    /// Three digits and the invariant culture keep the key the same on every machine: 3 gives
    /// "_Glue/Glue_003". GlueName gives the part after the slash.
    /// </summary>
    public static string GluePath(int index) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "_Glue/Glue_{0:D3}", index);

    public static string DryerPath(int index) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "_Dryer/Dryer_{0:D3}", index);

    public static string GlueName(int skin) => $"Glue_{skin:D3}";

    /// <summary>Draws the glue bottle of a skin (1 to <see cref="GlueSkins"/>, or <see cref="PoisonGlue"/>) under <paramref name="root"/>.</summary>
    public static void DrawGlue(SceneObject root, int skin)
    {
        (Color Body, Color Accent) look = skin == PoisonGlue ? (Hex(0x7BD64A), Hex(0x3B1F4A)) : Skins[skin - 1];
        // The lean goes on a child, so the position and rotation the caller gives to root stay
        // untouched.
        var model = SceneObject.Create("Model", root.Transform);
        model.Transform.LocalRotation = MeshKit.Towards(Lean);
        // The parts stack up +Y, each placed by its centre. The body, 0.24 long at 0.225, runs
        // from 0.105 to 0.345, where a sphere of the same radius rounds off its end.
        var mesh = new MeshKit()
            .Add(PrimitiveMeshes.Cylinder(0.008f, 0.05f, 10), MeshKit.At(new Vector3(0, 0.025f, 0)), 1)
            .Add(PrimitiveMeshes.Cylinder(0.028f, 0.06f, 16), MeshKit.At(new Vector3(0, 0.075f, 0)), 1)
            .Add(PrimitiveMeshes.Cylinder(0.06f, 0.24f, 20), MeshKit.At(new Vector3(0, 0.225f, 0)), 0)
            .Add(PrimitiveMeshes.Sphere(0.06f, 20, 10), MeshKit.At(new Vector3(0, 0.345f, 0)), 0)
            .Build("GlueBottle");
        Solid(model, mesh, look.Body, look.Accent);
        model.AddComponent<Animator>().Controller = Pulse("squeeze", 0.4f, new Vector3(1.08f, 0.94f, 1.08f));
        // Starts disabled, so the bottle keeps still until other code enables the animator to play
        // the squeeze.
        model.GetComponent<Animator>()!.Enabled = false;
    }

    /// <summary>
    /// Makes a whole new object tree per call. Unlike the glue bottle, the animator sits on the
    /// root, beside the smoke's branch, and starts disabled.
    /// </summary>
    static SceneObject Dryer(int skin, (Color Body, Color Accent) look)
    {
        var root = new SceneObject($"Dryer_{skin:D3}");
        var model = SceneObject.Create("Model", root.Transform);
        model.Transform.LocalRotation = MeshKit.Towards(Lean);
        model.Transform.LocalScale = new Vector3(0.75f);
        var mesh = new MeshKit()
            .Add(PrimitiveMeshes.Cylinder(0.055f, 0.08f, 20), MeshKit.At(new Vector3(0, 0.04f, 0)), 1)
            .Add(PrimitiveMeshes.Cylinder(0.085f, 0.22f, 24), MeshKit.At(new Vector3(0, 0.19f, 0)), 0)
            .Add(PrimitiveMeshes.Sphere(0.09f, 24, 12), MeshKit.At(new Vector3(0, 0.3f, 0)), 0)
            .Add(PrimitiveMeshes.RoundedBox(new Vector3(0.06f, 0.2f, 0.07f), 0.025f, 3), MeshKit.At(new Vector3(0.0f, 0.22f, 0.12f), new Vector3(55, 0, 0)), 1)
            .Build("Dryer");
        Solid(model, mesh, look.Body, look.Accent);
        root.AddComponent<Animator>().Controller = Pulse("blow", 0.12f, new Vector3(1.03f));
        root.GetComponent<Animator>()!.Enabled = false;
        // The smoke hangs from root and not from the model, so it inherits neither the lean nor
        // the 0.75 scale.
        var em = SceneObject.Create("em", root.Transform);
        var inner = SceneObject.Create("em (1)", em.Transform);
        var smoke = EffectTemplates.BuildSmoke(new Color(1f, 1f, 1f, 0.45f));
        smoke.Name = "Particle_Smoke";
        smoke.Transform.SetParent(inner.Transform, false);
        var ps = smoke.GetComponent<ParticleSystem>()!;
        // These values replace the ones BuildSmoke chose, so they have to be set after it returns.
        // At 26 particles a second living 0.7 seconds at most, about 18 are in the air at once.
        ps.StartSpeed = new MinMax(0.8f, 1.3f);
        ps.StartSize = new MinMax(0.08f, 0.16f);
        ps.StartLifetime = new MinMax(0.4f, 0.7f);
        ps.RateOverTime = 26f;
        return root;
    }

    public static readonly Vector3 SprayCanPosition = new(0.34f, -0.42f, -0.5f);

    /// <summary>Draws the spray can, its mist and its idle bob under <paramref name="root"/>; returns the bob's animator.</summary>
    public static Animator DrawSprayCan(SceneObject root)
    {
        // Bob's clip turns the child named "Can" of the animator's object, so this name and its
        // place directly under root must match the clip.
        var can = SceneObject.Create("Can", root.Transform);
        can.Transform.LocalScale = new Vector3(0.8f);
        // The nozzle at the origin, the can hanging below it.
        var mesh = new MeshKit()
            .Add(PrimitiveMeshes.Cylinder(0.085f, 0.3f, 24), MeshKit.At(new Vector3(0, -0.2f, 0)), 1)
            .Add(PrimitiveMeshes.Cylinder(0.07f, 0.05f, 20), MeshKit.At(new Vector3(0, -0.025f, 0)), 0)
            .Add(PrimitiveMeshes.Cylinder(0.088f, 0.025f, 24), MeshKit.At(new Vector3(0, -0.36f, 0)), 0)
            .Add(PrimitiveMeshes.Cylinder(0.016f, 0.03f, 10), MeshKit.At(new Vector3(0, 0.004f, 0.012f), new Vector3(90, 0, 0)), 0)
            .Build("SprayCan");
        can.AddComponent<MeshFilter>().SharedMesh = mesh;
        var cap = new Material(Shader.Lit) { Name = "Cap", Color = Hex(0xF2F2F5) };
        cap.SetFloat("_Glossiness", 0.7f);
        var label = new Material(Shader.Lit) { Name = "Label", Color = Color.White };
        label.SetFloat("_Glossiness", 0.6f);
        // The order follows the sub-mesh numbers above: 0 is the top, the bottom rim and the
        // nozzle, 1 the tall cylinder. It is the reverse of Solid, where the body comes first.
        can.AddComponent<MeshRenderer>().SharedMaterials = [cap, label];
        // The mist has a branch of its own beside the can, so neither the can's scale nor its bob
        // moves the spray.
        var ani = SceneObject.Create("ani", root.Transform);
        var sc = SceneObject.Create("SprayCan_01", ani.Transform);
        var paint = SceneObject.Create("Paint", sc.Transform);
        var mist = EffectTemplates.BuildSprayMist(Color.White);
        mist.Name = "Particle Paint";
        mist.Transform.SetParent(paint.Transform, false);
        // Just in front of the nozzle: its tube is 0.03 long, centred at 0.012, and so ends at z =
        // 0.027, or about 0.022 after the can's 0.8 scale.
        mist.Transform.LocalPosition = new Vector3(0, 0.004f, 0.03f);
        var ps = mist.GetComponent<ParticleSystem>()!;
        // Keeps the mist still until something plays it; the can's bob needs no such start, as its
        // animator is left enabled.
        ps.PlayOnAwake = false;
        // Speed times lifetime sets the reach: from 1.2 × 0.2 = 0.24 to 1.8 × 0.32 ≈ 0.58 units,
        // as far as nothing else slows the droplets.
        ps.StartSpeed = new MinMax(1.2f, 1.8f);
        ps.StartLifetime = new MinMax(0.2f, 0.32f);
        ps.ShapeAngle = 16f;
        var animator = root.AddComponent<Animator>();
        animator.Controller = Bob("idle");
        return animator;
    }

    /// <summary>Draws the glitter shaker under <paramref name="root"/>; returns its sparkle, which the step fits with behaviour.</summary>
    public static SceneObject DrawGlitterBox(SceneObject root)
    {
        var bottle = SceneObject.Create("bottle_01", root.Transform);
        bottle.Transform.LocalRotation = MeshKit.Towards(Lean);
        var mesh = new MeshKit()
            .Add(PrimitiveMeshes.Cylinder(0.06f, 0.05f, 18), MeshKit.At(new Vector3(0, 0.025f, 0)), 0)
            .Add(PrimitiveMeshes.Cylinder(0.07f, 0.22f, 20), MeshKit.At(new Vector3(0, 0.16f, 0)), 1)
            .Add(PrimitiveMeshes.Sphere(0.07f, 20, 10), MeshKit.At(new Vector3(0, 0.27f, 0)), 1)
            .Build("GlitterBottle");
        var cap = new Material(Shader.Lit) { Name = "Cap", Color = Hex(0xFFD84D) };
        var fill = new Material(Shader.Lit) { Name = "Glitter", Color = Color.White };
        fill.SetFloat("_Glossiness", 0.95f);
        bottle.AddComponent<MeshFilter>().SharedMesh = mesh;
        bottle.AddComponent<MeshRenderer>().SharedMaterials = [cap, fill];
        var sparkle = new SceneObject(MLStringDefine.Squin_Single_Particle);
        // Parented to root and not to the leaning bottle, so the cone of sparkles keeps to the
        // root's own axes.
        sparkle.Transform.SetParent(root.Transform, false);
        var ps = sparkle.AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.Duration = 1f;
        ps.Shape = ParticleShapeType.Cone;
        ps.ShapeAngle = 22f;
        ps.ShapeRadius = 0.03f;
        ps.RateOverTime = 40f;
        ps.StartSpeed = new MinMax(0.6f, 1.1f);
        ps.StartLifetime = new MinMax(0.5f, 0.9f);
        ps.StartSize = new MinMax(0.02f, 0.035f);
        ps.GravityModifier = 0.05f;
        ps.Look = ParticleLook.Star;
        // In world space, stars already in the air stay on their path when the shaker moves on.
        ps.SimulationSpace = ParticleSimulationSpace.World;
        ps.CollisionEnabled = true;
        ps.CollideWithWorld = true;
        // A star gives up its whole lifetime at its first hit, so it vanishes where it lands and
        // does not slide or bounce on.
        ps.LifetimeLoss = 1f;
        ps.Bounce = 0f;
        ps.PlayOnAwake = false;
        // Holds a white material but draws nothing: the renderer is disabled and gets no
        // MeshFilter here.
        var look = sparkle.AddComponent<MeshRenderer>();
        look.SharedMaterial = new Material(Shader.Lit) { Name = "Sequin", Color = Color.White };
        look.Enabled = false;
        return sparkle;
    }

    /// <summary>Draws the marker pen under <paramref name="root"/>.</summary>
    public static void DrawMarker(SceneObject root)
    {
        var marker = SceneObject.Create("marker", root.Transform);
        marker.Transform.LocalRotation = MeshKit.Towards(Lean);
        var mesh = new MeshKit()
            .Add(PrimitiveMeshes.Cylinder(0.006f, 0.03f, 10), MeshKit.At(new Vector3(0, 0.015f, 0)), 1)
            .Add(PrimitiveMeshes.Cylinder(0.022f, 0.05f, 14), MeshKit.At(new Vector3(0, 0.05f, 0)), 0)
            .Add(PrimitiveMeshes.Cylinder(0.03f, 0.26f, 16), MeshKit.At(new Vector3(0, 0.2f, 0)), 0)
            .Add(PrimitiveMeshes.Cylinder(0.032f, 0.07f, 16), MeshKit.At(new Vector3(0, 0.36f, 0)), 1)
            .Build("Marker");
        // Black goes to sub-mesh 1, the writing tip and the far end; the barrel and its collar
        // take the light colour.
        Solid(marker, mesh, Hex(0xF4F1EC), Color.Black);
    }

    static SceneObject SequinTemplate()
    {
        var root = new SceneObject("Particleshape");
        // A flat hexagon lying in the case's plane (its normal along Z).
        root.AddComponent<MeshFilter>().SharedMesh = new MeshKit().Add(PrimitiveMeshes.Cylinder(0.017f, 0.003f, 6), MeshKit.At(System.Numerics.Vector3.Zero, new System.Numerics.Vector3(90, 0, 0)), 0).Build("Sequin");
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = Color.White };
        return root;
    }

    /// <summary>
    /// Expects a mesh with two sub-meshes, 0 for the body and 1 for the accent. The materials are
    /// new on each call, so recolouring one tool leaves the others alone.
    /// </summary>
    static void Solid(SceneObject o, Mesh mesh, Color body, Color accent)
    {
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        var a = new Material(Shader.Lit) { Name = "Body", Color = body };
        a.SetFloat("_Glossiness", 0.6f);
        var b = new Material(Shader.Lit) { Name = "Accent", Color = accent };
        b.SetFloat("_Glossiness", 0.7f);
        o.AddComponent<MeshRenderer>().SharedMaterials = [a, b];
    }

    /// <summary>
    /// A looping scale clip whose first and last keys are equal, so the loop closes without a jump.
    /// The peak comes halfway: the 0.4 second squeeze is widest at 0.2 seconds.
    /// </summary>
    static AnimatorController Pulse(string name, float seconds, Vector3 peak)
    {
        var c = new AnimatorController(name);
        var clip = new AnimationClip(name, seconds, loop: true);
        clip.Scale("", (0f, Vector3.One), (seconds / 2, peak), (seconds, Vector3.One));
        c.AddState(clip);
        return c;
    }

    /// <summary>
    /// Swings the can from −4 to +4 degrees about Z and back in 2.4 seconds, ending on the starting
    /// angle so that the loop is seamless.
    /// </summary>
    static AnimatorController Bob(string name)
    {
        var c = new AnimatorController(name);
        var clip = new AnimationClip(name, 2.4f, loop: true);
        clip.Rotate("Can", (0f, new Vector3(0, 0, -4)), (1.2f, new Vector3(0, 0, 4)), (2.4f, new Vector3(0, 0, -4)));
        c.AddState(clip);
        return c;
    }

    /// <summary>
    /// Shifts the colour up a byte and fills the low one with full alpha: 0xFF7A6B becomes
    /// 0xFF7A6BFF.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
