using System.Numerics;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The marble tank in the world, where the case works, facing the camera as the case's back does:
/// the tray, the water whose surface shows the rings and then the fluid, the paint bottle over it
/// and the stirring needle. The water lies just behind the case, so the dipped case goes behind it.
/// </summary>
public static class MarbleProps
{
    public const float WaterSize = 1.0f;
    public const float WaterDepth = 0.15f;

    public static readonly Color Water = new(0.86f, 0.93f, 0.97f, 0.2f);
    static readonly Color Tray = Color.FromBytes(0xC9, 0xE4, 0xF0);
    static readonly Color TrayEdge = Color.FromBytes(0x8C, 0xB8, 0xCF);

    public sealed record Rig(SceneObject Tank, SceneObject Liquid, SkinnedMeshRenderer Surface, SceneObject Bottle, SceneObject StirTool, Transform Needle, Texture Rings);

    public static Rig Build(Transform phoneRoot, MarblePaintingConfig config)
    {
        var tank = SceneObject.Create("MarbleTank", phoneRoot);
        tank.Transform.LocalPosition = PhoneRootClips.Work.Position;
        tank.Transform.LocalEulerAngles = PhoneRootClips.Work.Euler;
        Part(tank.Transform, "Tray", PrimitiveMeshes.Box(new Vector3(WaterSize + 0.16f, WaterSize + 0.16f, 0.05f)), TrayEdge, new Vector3(0, 0, WaterDepth + 0.06f));
        Part(tank.Transform, "TrayInside", PrimitiveMeshes.Box(new Vector3(WaterSize + 0.04f, WaterSize + 0.04f, 0.02f)), Tray, new Vector3(0, 0, WaterDepth + 0.03f));

        var n = config.resolution;
        var rings = new Texture(n, n) { Name = "MarbleRings" };
        config.waterSurfaceTexture = new Texture(n, n) { Name = "waterSurfaceTexture" };
        config.nailTexture = new Texture(n, n) { Name = "nailTexture" };
        config.circleFluidsMaterial = new Material(Shader.Unlit) { Name = "CircleFluids", MainTexture = rings };
        config.stableFluidsMaterial = new Material(Shader.Unlit) { Name = "StableFluids", MainTexture = config.waterSurfaceTexture };

        var liquid = SceneObject.Create("Liquid", tank.Transform);
        liquid.Transform.LocalPosition = new Vector3(0, 0, WaterDepth);
        var surface = liquid.AddComponent<SkinnedMeshRenderer>();
        surface.SharedMesh = WaterMesh();
        surface.SharedMaterial = new Material(config.circleFluidsMaterial);

        var bottle = Bottle(tank.Transform);
        var (stir, needle) = StirTool(tank.Transform);
        tank.AddComponent<Animator>().Controller = TankAnimator(tank.Transform.LocalPosition);
        tank.SetActive(false);
        return new Rig(tank, liquid, surface, bottle, stir, needle, rings);
    }

    /// <summary>The square water surface, whose dipped shape (blend shape 0) sinks its middle.</summary>
    static Mesh WaterMesh()
    {
        var mesh = PrimitiveMeshes.Quad(WaterSize, WaterSize);
        mesh.AddBlendShape("Dipped", mesh.Vertices.Select(_ => new Vector3(0, 0, 0.04f)).ToArray());
        return mesh;
    }

    /// <summary>The bottle over the tank's top right: it tips to drip and turns for a new colour.</summary>
    static SceneObject Bottle(Transform tank)
    {
        var bottle = SceneObject.Create("PouringTool", tank);
        bottle.Transform.LocalPosition = new Vector3(0.36f, 0.38f, -0.3f);
        var body = Part(bottle.Transform, "Glass", PrimitiveMeshes.Cylinder(0.09f, 0.26f), Palette.Panel.WithAlpha(1f), Vector3.Zero);
        body.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        var paint = Part(body.Transform, "Paint", PrimitiveMeshes.Cylinder(0.075f, 0.2f), Color.White, new Vector3(0, -0.02f, 0));
        paint.AddComponent<PouringToolLiquidView>();
        Part(body.Transform, "Cap", PrimitiveMeshes.Cylinder(0.05f, 0.12f), Palette.Text, new Vector3(0, 0.18f, 0));
        var controller = new AnimatorController("PouringTool");
        controller.AddParameter(PouringToolView.Drip, AnimatorParameterType.Trigger);
        controller.AddParameter(PouringToolView.ChangeColor, AnimatorParameterType.Trigger);
        var idle = controller.AddState(Tilt(PouringToolView.Idle, 0.1f, 0f, 0f));
        var drip = controller.AddState(Tilt(PouringToolView.DripClip, 0.5f, 0f, 35f));
        var turn = controller.AddState(Spin("BottleChange", 0.5f));
        idle.AddTransition(PouringToolView.DripClip).When(PouringToolView.Drip, ConditionMode.If).Over(0.05f);
        idle.AddTransition("BottleChange").When(PouringToolView.ChangeColor, ConditionMode.If).Over(0.05f);
        drip.AddTransition(PouringToolView.Idle).AfterExitTime(1f).Over(0.1f);
        turn.AddTransition(PouringToolView.Idle).AfterExitTime(1f).Over(0.1f);
        bottle.AddComponent<Animator>().Controller = controller;
        bottle.AddComponent<PouringToolView>();
        bottle.SetActive(false);
        return bottle;
    }

    /// <summary>
    /// The tank rests ("Await") while the paint goes in, and gives under the case as it goes into the
    /// water ("Dip"): it sinks a little and settles, with the dip's buzz at the lowest point, when the
    /// case's own dip reaches the water.
    /// </summary>
    static AnimatorController TankAnimator(Vector3 rest)
    {
        var controller = new AnimatorController("MarbleTank");
        controller.AddParameter(MarblePaintingAnimationController.Dip, AnimatorParameterType.Trigger);
        controller.AddParameter(MarblePaintingAnimationController.Await, AnimatorParameterType.Trigger);
        var await = new AnimationClip(MarblePaintingAnimationController.Await, 0.5f);
        await.Move("", (0f, rest), (0.5f, rest));
        var dip = new AnimationClip(MarblePaintingAnimationController.Dip, DipSeconds + 0.6f);
        var low = rest + new Vector3(0, -0.015f, 0.03f);
        dip.Move("", (0f, rest), (DipSeconds - 0.3f, rest), (DipSeconds, low), (DipSeconds + 0.6f, rest));
        dip.AddEvent(DipSeconds, "OnDipped", a => a.GetComponent<MarblePaintingAnimationController>()?.OnDipped());
        var waiting = controller.AddState(await);
        var dipping = controller.AddState(dip);
        waiting.AddTransition(MarblePaintingAnimationController.Dip).When(MarblePaintingAnimationController.Dip, ConditionMode.If).Over(0.05f);
        waiting.AddTransition(MarblePaintingAnimationController.Await).When(MarblePaintingAnimationController.Await, ConditionMode.If).Over(0f);
        dipping.AddTransition(MarblePaintingAnimationController.Await).When(MarblePaintingAnimationController.Await, ConditionMode.If).Over(0.1f);
        return controller;
    }

    /// <summary>When the case, dipping from the start of the dip, is in the water ("stage5" ends there).</summary>
    public const float DipSeconds = 2.4f;

    static AnimationClip Tilt(string name, float seconds, float from, float to)
    {
        var clip = new AnimationClip(name, seconds);
        clip.Rotate("", (0f, new Vector3(0, 0, from)), (seconds * 0.5f, new Vector3(0, 0, to)), (seconds, new Vector3(0, 0, from)));
        return clip;
    }

    static AnimationClip Spin(string name, float seconds)
    {
        var clip = new AnimationClip(name, seconds);
        clip.Rotate("", (0f, Vector3.Zero), (seconds, new Vector3(0, 360, 0)));
        return clip;
    }

    /// <summary>
    /// The stirring tool moves in the x–z plane of its space, which here is the water's plane: x to the
    /// right, z up the tank, y towards the camera.
    /// </summary>
    static (SceneObject Tool, Transform Needle) StirTool(Transform tank)
    {
        var space = SceneObject.Create("StirSpace", tank);
        space.Transform.LocalPosition = new Vector3(0, 0, WaterDepth - 0.01f);
        space.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        space.Transform.LocalScale = new Vector3(WaterSize, 1f, WaterSize);
        var tool = SceneObject.Create("StiringTool", space.Transform);
        var needle = SceneObject.Create("Needle", tool.Transform);
        // The pin hangs from the knob and its point trails the drag: the tip's space has the pin along
        // its x axis, so both of the tip's bending axes swing the point.
        var hang = SceneObject.Create("TipSpace", needle.Transform);
        hang.Transform.LocalPosition = new Vector3(0, 0.36f, 0);
        hang.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        var tip = SceneObject.Create("Tip", hang.Transform);
        var pin = Part(tip.Transform, "Pin", PrimitiveMeshes.Cylinder(0.01f, 0.34f), Palette.Text, new Vector3(0.19f, 0, 0));
        pin.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        pin.Transform.LocalScale = new Vector3(1f / WaterSize, 1f, 1f / WaterSize);
        var knob = Part(needle.Transform, "Knob", PrimitiveMeshes.Sphere(0.035f), Palette.Primary, new Vector3(0, 0.36f, 0));
        knob.Transform.LocalScale = new Vector3(1f / WaterSize, 1f, 1f / WaterSize);
        tool.AddComponent<BrushTipView>().tipTransforms.Add(tip.Transform);
        tool.SetActive(false);
        return (tool, needle.Transform);
    }

    static SceneObject Part(Transform parent, string name, Mesh mesh, Color color, Vector3 at)
    {
        var part = SceneObject.Create(name, parent);
        part.Transform.LocalPosition = at;
        part.AddComponent<MeshFilter>().SharedMesh = mesh;
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = color };
        return part;
    }
}
