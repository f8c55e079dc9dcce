/*
 * Builds the scene objects and data used by the injection step. Register stores a builder under
 * each path, and the objects are made when those builders run. Patterns is the shared source:
 * BuildLiquid turns an entry into slabs of liquid, and BuildConfig turns the same entry into
 * inject elements. Both number the areas from 1 in array order, which is what ties a model's
 * StepNum to its element's StepNumber. InModel converts points on the case's back into the model's
 * space for both of them.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The injection step's template, its seven liquid models (areas of liquid on the case's back in
/// filling order), the syringe, the colour icons and colours, the set-ups and the tilt hint.
/// </summary>
public static class InjectionTemplates
{
    /// <summary>Where a liquid model sits under the case: on its back.</summary>
    public static readonly Vector3 ModelPos = new(0, 0, -0.061f);

    public const float AreaThickness = 0.02f;
    /// <summary>
    /// BuildConfig copies this and AreaMin into each InjectElement, so one range serves all
    /// patterns.
    /// </summary>
    public const float AreaMax = 0.5f;
    public const float AreaMin = 0.25f;

    /// <summary>
    /// InModel and BuildLiquid undo this quarter turn: shapes are laid out in the case's x and y
    /// and stored turned back. Changing the angle therefore changes the stored meshes as well as
    /// the positions.
    /// </summary>
    static readonly Quaternion ModelRotation = Rotations.Euler(90, 0, 0);

    /// <summary>A pattern's areas in filling order: outline, centre on the back (x right, y up) and preset colour.</summary>
    public static readonly IReadOnlyList<(Func<Vector2[]> Outline, Vector2 Centre, int Colour)[]> Patterns =
    [
        [(() => LiquidShapes.Heart(0.44f), new(0, 0.02f), 0), (() => LiquidShapes.Circle(0.14f), new(0, -0.5f), 3), (() => LiquidShapes.Star(0.11f, 0.05f), new(0.2f, 0.56f), 5)],
        [(() => LiquidShapes.RoundedRect(0.6f, 0.26f, 0.08f), new(0, 0.22f), 1), (() => LiquidShapes.RoundedRect(0.6f, 0.26f, 0.08f), new(0, -0.12f), 4), (() => LiquidShapes.RoundedRect(0.6f, 0.26f, 0.08f), new(0, -0.46f), 6)],
        [(() => LiquidShapes.Circle(0.14f), new(-0.16f, 0.16f), 2), (() => LiquidShapes.Circle(0.14f), new(0.16f, 0.16f), 0), (() => LiquidShapes.Circle(0.14f), new(-0.16f, -0.22f), 5), (() => LiquidShapes.Circle(0.14f), new(0.16f, -0.22f), 3)],
        [(() => LiquidShapes.Star(0.3f, 0.14f), new(0, 0.08f), 5), (() => LiquidShapes.Heart(0.26f), new(0, -0.48f), 0)],
        [(() => LiquidShapes.Heart(0.3f), new(-0.12f, 0.12f), 0), (() => LiquidShapes.Heart(0.3f), new(0.12f, -0.3f), 7)],
        [(() => LiquidShapes.Hexagon(0.14f), new(0, 0.22f), 1), (() => LiquidShapes.Hexagon(0.14f), new(-0.16f, -0.06f), 2), (() => LiquidShapes.Hexagon(0.14f), new(0.16f, -0.06f), 4), (() => LiquidShapes.Hexagon(0.14f), new(0, -0.34f), 6)],
        [(() => LiquidShapes.RoundedRect(0.54f, 0.48f, 0.12f), new(0, 0.08f), 4), (() => LiquidShapes.Circle(0.15f), new(0, -0.48f), 7)],
    ];

    /// <summary>
    /// Patterns refers to these by position, so its Colour values must stay within 0 to 7, and
    /// reordering this list recolours the presets. Entry 0 is also the starting colour of the
    /// liquid material, the syringe's filling and the icon button.
    /// </summary>
    public static readonly IReadOnlyList<Color> Colours =
    [
        Color.FromBytes(0xFF, 0x5C, 0x8A), Color.FromBytes(0x4D, 0xB8, 0xFF), Color.FromBytes(0x7C, 0xE0, 0x5A), Color.FromBytes(0xFF, 0xC2, 0x33),
        Color.FromBytes(0xA7, 0x6B, 0xFF), Color.FromBytes(0xFF, 0x8A, 0x3D), Color.FromBytes(0x33, 0xD6, 0xC4), Color.FromBytes(0xFF, 0x7A, 0xD9),
    ];

    public static void Register()
    {
        Resources.Register("Step/StepInjection", BuildStep);
        Resources.Register(StepInjectUI.ColorPath, () => new ColorAsset01 { Name = StepInjectUI.ColorPath, color = Colours.ToArray() });
        Resources.Register(StepInjectUI.IconPath, BuildIcon);
        Resources.Register(StepInjection.SyringePath, BuildSyringe);
        Resources.Register(StepInjection.ShakeHintPath, BuildShakeHint);
        Resources.Register("Configs/AllInjectConfig", BuildConfig);
        Resources.Register(StepInjection.OptimisedLiquidPath, () => LiquidMaterial(StepInjection.OptimisedLiquidPath));
        for (var i = 0; i < Patterns.Count; i++)
        {
            // The builder runs after the loop has ended, when i equals Patterns.Count and would
            // index past the list, so each lambda keeps its own copy. Paths count from 1: pattern
            // 0 is registered under number 1.
            var index = i;
            Resources.Register(string.Format(CultureInfo.InvariantCulture, StepInjection.LiquidPath, i + 1), () => BuildLiquid(index));
        }
    }

    /// <summary>A point of the case's back in the liquid model's own space.</summary>
    public static Vector3 InModel(Vector3 onCase) => Vector3.Transform(onCase - ModelPos, Quaternion.Inverse(ModelRotation));

    static SceneObject BuildLiquid(int pattern)
    {
        var root = new SceneObject(string.Format(CultureInfo.InvariantCulture, "Liquid_0{0}", pattern + 1));
        var areas = Patterns[pattern];
        for (var i = 0; i < areas.Length; i++)
        {
            var (outline, centre, _) = areas[i];
            var area = SceneObject.Create("area_" + (i + 1), root.Transform);
            // Passing ModelPos.Z as the depth makes the z difference zero, so the area stays in
            // the model's plane. The first heart's centre (0, 0.02) ends up 0.02 along the model's
            // z axis.
            area.Transform.LocalPosition = InModel(new Vector3(centre, ModelPos.Z));
            area.AddComponent<StepIndex>().StepNum = i + 1;
            var inverse = Quaternion.Inverse(ModelRotation);
            // The outline is drawn in the case's x and y, so each slab vertex gets the same
            // inverse turn as the area's position; without it the slab would stand at a right
            // angle to the back.
            area.AddComponent<MeshFilter>().SharedMesh = LiquidShapes.Slab("area_" + (i + 1), outline(), AreaThickness, v => Vector3.Transform(v, inverse));
            // A new material for each area lets its colour and fill change without touching its
            // neighbours.
            area.AddComponent<MeshRenderer>().SharedMaterial = LiquidMaterial();
            area.AddComponent<MatCloner>();
            area.AddComponent<Wobble>();
        }
        return root;
    }

    public static Material LiquidMaterial(string name = "LiquidMat")
    {
        // The ! has no effect at run time, so LiquidName must already resolve to a shader when a
        // material is built.
        var m = new Material(Shader.Find(Shader.LiquidName)!) { Name = name };
        m.SetColor(LiquidProps.LiquidColor, Colours[0]);
        m.SetColor(LiquidProps.LiquidTopColor, Colours[0]);
        // Starts empty; the two colours above are likewise starting values, not the pattern's
        // preset.
        m.SetFloat(LiquidProps.FillAmount, 0f);
        return m;
    }

    static AllInjectConfig BuildConfig()
    {
        // ToList runs the query once, so the phone models below are handed the same EveryInject
        // objects, and a change made through one model shows in the others. For the first area,
        // LocalPos starts from (0.08, 0.12, -0.12) on the case, which is 0.059 in front of
        // ModelPos.Z, before InModel converts it.
        var everyInjects = Patterns.Select((areas, p) => new EveryInject
        {
            Name = "EveryInject_" + (p + 1),
            InjectElements = areas.Select((a, i) => new InjectElement
            {
                Max = AreaMax,
                Min = AreaMin,
                ColorIndex = a.Colour,
                StepNumber = i + 1,
                // The syringe hangs over the area's upper right, in front of the back.
                LocalPos = InModel(new Vector3(a.Centre + new Vector2(0.08f, 0.1f), -0.12f)),
                LiquidY = float.MaxValue,
            }).ToList(),
        }).ToList();
        var config = new AllInjectConfig { Name = "AllInjectConfig" };
        // Lists are looked up by position, so there must be one for the highest OldIndex: a
        // maximum of 12 gives 13 lists, 0 to 12. An empty PhoneList gives 10, since Max would
        // throw on it, and the outer Max keeps at least one list.
        var models = Math.Max(1, LocalPhoneData.PhoneList.Count == 0 ? 10 : LocalPhoneData.PhoneList.Max(p => p.OldIndex) + 1);
        for (var phone = 0; phone < models; phone++)
            config.AllInjectConfigLists.Add(new InjectConfigList
            {
                Name = "InjectConfigList_" + phone,
                InjectConfigs = everyInjects.Select(e => new Inject { Pos = ModelPos, EveryInject = e }).ToList(),
            });
        return config;
    }

    static SceneObject BuildSyringe()
    {
        // The parts line up along y: the barrel, 0.16 long about 0.04, ends at -0.04, where the
        // 0.08 long needle about -0.08 begins. The filling is thinner than the barrel (0.024
        // against 0.03), so it shows through the transparent wall.
        var root = new SceneObject("syringe_001");
        Part(root.Transform, "barrel", PrimitiveMeshes.Cylinder(0.03f, 0.16f), new Vector3(0, 0.04f, 0), Transparent(new Color(0.9f, 0.95f, 1f, 0.45f)));
        Part(root.Transform, "syringe_004", PrimitiveMeshes.Cylinder(0.024f, 0.12f), new Vector3(0, 0.02f, 0), Unlit(Colours[0]));
        var plunger = Part(root.Transform, "plunger", PrimitiveMeshes.Cylinder(0.02f, 0.12f), new Vector3(0, 0.1f, 0), Unlit(Color.FromBytes(0xB8, 0xB0, 0xC8)));
        // Parented to the plunger, so it moves along when the plunger is pushed.
        Part(plunger.Transform, "thumb", PrimitiveMeshes.Cylinder(0.04f, 0.01f), new Vector3(0, 0.065f, 0), Unlit(Color.FromBytes(0x8A, 0x7A, 0x99)));
        Part(root.Transform, "needle", PrimitiveMeshes.Cylinder(0.004f, 0.08f), new Vector3(0, -0.08f, 0), Unlit(Color.FromBytes(0xD8, 0xDC, 0xE4)));
        var jet = SceneObject.Create("jet", root.Transform);
        // The needle's tip: -0.08 less half its length of 0.08. Move both together.
        jet.Transform.LocalPosition = new Vector3(0, -0.12f, 0);
        jet.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var ps = jet.AddComponent<ParticleSystem>();
        // The jet stays still until other code plays it. At 60 drops a second living 0.5 seconds,
        // about 30 are in the air at once, fewer if collisions end them early.
        ps.PlayOnAwake = false;
        ps.StartLifetime = 0.5f;
        ps.StartSpeed = 0.6f;
        ps.StartSize = 0.012f;
        ps.RateOverTime = 60f;
        ps.ShapeAngle = 6f;
        ps.ShapeRadius = 0.003f;
        ps.Look = ParticleLook.Circle;
        // Drops already released keep their place in the world when the syringe moves.
        ps.SimulationSpace = ParticleSimulationSpace.World;
        ps.CollisionEnabled = true;
        return root;
    }

    static SceneObject Part(Transform parent, string name, Mesh mesh, Vector3 at, Material material)
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.LocalPosition = at;
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = material;
        return o;
    }

    static Material Unlit(Color c) => new(Shader.Unlit) { Color = c };

    static Material Transparent(Color c) => new(Shader.Transparent) { Color = c };

    static SceneObject BuildIcon()
    {
        var rt = UiKit.Root("InjectIcon");
        rt.SizeDelta = new Vector2(StepPanels.IconSize, StepPanels.IconSize);
        // At 150 against the button's 118, this disc shows as a ring 16 wide around it.
        var select = UiKit.Rect(rt, "select", Vector2.Zero, new Vector2(150, 150));
        UiKit.Image(select, Palette.Accent, ArtPaths.Circle);
        var main = UiKit.Rect(rt, "main", Vector2.Zero, new Vector2(118, 118));
        UiKit.Button(main, Colours[0], ArtPaths.Circle);
        return rt.SceneObject;
    }

    /// <summary>A phone leaning one way and the other.</summary>
    static SceneObject BuildShakeHint()
    {
        var rt = UiKit.Root("PhoneShakeAnim");
        rt.SizeDelta = new Vector2(300, 140);
        // The sign of lean picks the colour as well as the tilt, so the two phones differ in both.
        foreach (var (x, lean) in new[] { (-60f, 18f), (60f, -18f) })
        {
            var phone = UiKit.Rect(rt, "phone", new Vector2(x, 0), new Vector2(64, 112));
            UiKit.Image(phone, lean > 0 ? Palette.Accent : Palette.Primary, ArtPaths.Button, sliced: true);
            phone.LocalEulerAngles = new Vector3(0, 0, lean);
        }
        return rt.SceneObject;
    }

    static SceneObject BuildStep()
    {
        var root = new SceneObject("StepInjection");
        // Switched off before the step component is added, so its fields are filled in while the
        // object is inactive; whoever loads the template has to activate it.
        root.SetActive(false);
        var step = root.AddComponent<StepInjection>();
        var canvas = StepPanels.Canvas(root.Transform);
        var common = UiKit.Fill(canvas, "UICommon");
        var panel = StepPanels.Panel(common, "Image_bg");
        var brushes = UiKit.Fill(panel, "Brushs");
        // The row is not stored in a field of the step; it is reached through the nested names
        // UICommon, Image_bg, Brushs and Viewport, so renaming one changes that path.
        StepPanels.Row(brushes, "Viewport");
        step.HoldText = StepPanels.Instruction(canvas, "HoldText", CraftTexts.HoldToInject, Palette.HeadingSize);
        step.TiltPhone = StepPanels.Instruction(canvas, "TiltPhone", CraftTexts.TiltCase, Palette.HeadingSize);
        step.TiltPhone.SetActive(false);
        var lift = UiKit.Rect(canvas, "liftAnim", new Vector2(0.5f, 1f), new Vector2(0, -260), new Vector2(900, 140));
        lift.SceneObject.SetActive(false);
        step.liftAnim = lift;
        var mask = UiKit.Fill(canvas, "Mask");
        // Invisible, but it takes pointer input across the whole canvas. It starts active, unlike
        // the pour step's mask.
        UiKit.Image(mask, Color.Clear, raycast: true);
        step.Mask = mask.SceneObject;
        // Created after the mask, which makes it a later child of the canvas.
        var (next, view) = StepPanels.Next(canvas);
        step.nextButton = next;
        step._nextButtonView = view;
        return root;
    }
}
