/*
 * Builds what the liquid glitter steps load: their UI, list items, configs, materials and the
 * props on the case. Register maps each path to a builder, which runs when the resource is built.
 * The glitter has two matching spaces: BuildShell makes the 3D shell on the case and BuildWorld
 * the 2D physics world, each with a right and a left marker. InsideInWorld uses the marker pairs
 * to carry the shell's inside into that world, so the markers and inside sizes must be changed
 * together. The steps are wired while inactive, and the particle systems wait to be played.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The liquid glitter's templates: the three steps, the backgrounds and glitters with their list items,
/// the clear shell and the 2D world of each case model, the glitter bottle with its flakes, and the water tool.
/// </summary>
public static class LiquidGlitterTemplates
{
    /// <summary>
    /// LiquidGlitterArt.Background has sixteen different combinations, so a larger count would
    /// start repeating pictures.
    /// </summary>
    public const int Backgrounds = 16;
    public const int CaseModels = 10;

    /// <summary>Where the shell body sits under the case: in front of its back.</summary>
    public static readonly Vector3 BodyPos = new(0, 0, -0.16f);

    /// <summary>The shell's inside, in the shell body's x and y: the glitter stays within it.</summary>
    public const float InsideHalfWidth = 0.31f, InsideHalfHeight = 0.69f;

    /// <summary>
    /// These pairs define the mapping between shell and world: 0.6 apart here and 1.86 apart there,
    /// a scale of 3.1. The x order is reversed, as WorldLeft has the larger x.
    /// </summary>
    public static readonly Vector3 RightMarker = new(0.3f, -0.66f, 0), LeftMarker = new(-0.3f, -0.66f, 0);
    public static readonly Vector3 WorldRight = new(0.88f, -1.92f, 0), WorldLeft = new(0.88f + 1.86f, -1.92f, 0);

    /// <summary>The glitter kinds: shape and colour.</summary>
    public static readonly IReadOnlyList<(LiquidGlitterArt.Flake Shape, Color Colour)> Kinds =
    [
        (LiquidGlitterArt.Flake.Star, Color.FromBytes(0xFF, 0xC9, 0x3C)),
        (LiquidGlitterArt.Flake.Heart, Color.FromBytes(0xFF, 0x6F, 0xB5)),
        (LiquidGlitterArt.Flake.Circle, Color.FromBytes(0xC8, 0xD4, 0xE8)),
        (LiquidGlitterArt.Flake.Hexagon, Color.FromBytes(0x5C, 0xB8, 0xFF)),
        (LiquidGlitterArt.Flake.Star, Color.FromBytes(0xB7, 0x8C, 0xFF)),
        (LiquidGlitterArt.Flake.Heart, Color.FromBytes(0xFF, 0x5C, 0x5C)),
        (LiquidGlitterArt.Flake.Circle, Color.FromBytes(0x7C, 0xE0, 0x9A)),
        (LiquidGlitterArt.Flake.Hexagon, Color.FromBytes(0xFF, 0x9A, 0x3D)),
    ];

    public static void Register()
    {
        Resources.Register("Step/StepSelectGlitterBG", BuildBgStep);
        Resources.Register("Step/StepLiquidGlitter", BuildPourStep);
        Resources.Register("Step/StepWaterGlitter", BuildWaterStep);
        Resources.Register("GlitterBg", () => Item("GlitterBg", "Main", "Select", null));
        // Child names differ in case between the two items (Main and Select, main and select), so
        // a lookup by name has to use the right form for each.
        Resources.Register("BigGlitter", () => Item("BigGlitter", "main", "select", "mask"));
        Resources.Register("Config/glitterBgConfig", BuildBgConfig);
        Resources.Register("Config/PhoneMapTileConfig", () => new PhoneMapTileConfig { Name = "PhoneMapTileConfig", Tile = [new(1f, 1.15f), new(1.1f, 1f), new(1f, 1.1f), new(1.15f, 1f)] });
        Resources.Register("Config/glitterConfig", BuildGlitterConfig);
        Resources.Register(StepLiquidGlitter.BottlePath, BuildBottle);
        Resources.Register(LiquidGlitterCollision.TwinPath, BuildTwin);
        Resources.Register(LiquidGlitterCollision.PiecePath, BuildPiece);
        Resources.Register("AddWaters", BuildWater);
        Resources.Register(StepWaterGlitter.OptimisedWaterPath, () => WaterMaterial(StepWaterGlitter.OptimisedWaterPath));
        for (var i = 0; i < CaseModels; i++)
        {
            // The lambdas run after the loop, when i is already CaseModels, so each keeps its own
            // copy. The shell's name is made from i directly, while the world's path counts from
            // 1.
            var index = i;
            Resources.Register(StepLiquidGlitter.ShellName(i), () => BuildShell(index));
            Resources.Register(string.Format(CultureInfo.InvariantCulture, StepLiquidGlitter.WorldPath, i + 1), () => BuildWorld(index));
        }
    }

    static RectTransform StepCanvas(SceneObject root) => StepPanels.Canvas(root.Transform);

    static SceneObject BuildBgStep()
    {
        var root = new SceneObject("StepSelectLiquidGlitterBg");
        // Inactive before the component is added, so content, tips and the button are set while
        // the step is off. The other two steps here are built in the same order.
        root.SetActive(false);
        var step = root.AddComponent<StepSelectLiquidGlitterBg>();
        var canvas = StepCanvas(root);
        var (_, content) = StepPanels.Row(StepPanels.Panel(canvas));
        step.content = content;
        step.tips = StepPanels.Instruction(canvas, "tips", CraftTexts.ChooseBackground, Palette.HeadingSize);
        (step._nextButton, step._nextButtonView) = StepPanels.Next(canvas);
        return root;
    }

    static SceneObject BuildPourStep()
    {
        var root = new SceneObject("StepLiquidGlitter");
        root.SetActive(false);
        var step = root.AddComponent<StepLiquidGlitter>();
        var canvas = StepCanvas(root);
        var (_, content) = StepPanels.Row(StepPanels.Panel(canvas));
        step.content = content;
        step.tips = StepPanels.Instruction(canvas, "tips", CraftTexts.HoldToPourGlitter, Palette.HeadingSize);
        // A clear cover over the whole canvas that blocks pointer input while active. It starts
        // off, so the list and the pouring respond until the step turns it on.
        var mask = UiKit.Fill(canvas, "mask");
        UiKit.Image(mask, Color.Clear, raycast: true);
        mask.SceneObject.SetActive(false);
        step.mask = mask.SceneObject;
        (step._nextButton, step._nextButtonView) = StepPanels.Next(canvas);
        return root;
    }

    static SceneObject BuildWaterStep()
    {
        var root = new SceneObject("StepWaterGlitter");
        root.SetActive(false);
        var step = root.AddComponent<StepWaterGlitter>();
        var canvas = StepCanvas(root);
        step.tips = StepPanels.Instruction(canvas, "tips", CraftTexts.HoldToPourWater, Palette.HeadingSize);
        step.tilePhone = StepPanels.Instruction(canvas, "tilePhone", CraftTexts.TiltCase, Palette.HeadingSize);
        // Both this text and liftAnim start hidden; only tips and the next button are left showing
        // when the step opens.
        step.tilePhone.SetActive(false);
        var lift = UiKit.Rect(canvas, "liftAnim", new Vector2(0.5f, 1f), new Vector2(0, -260), new Vector2(900, 140));
        lift.SceneObject.SetActive(false);
        step.liftAnim = lift.SceneObject;
        (step._nextButton, step._nextButtonView) = StepPanels.Next(canvas);
        return root;
    }

    /// <summary>A list item: the picture as a button, its selection frame and, for glitters, a shine over the chosen one.</summary>
    static SceneObject Item(string name, string main, string select, string? mask)
    {
        // The frame is made before the button and is 150 against 124, so 13 of it shows on each
        // side. The mask bar, 10 high at -58, lies along the button's lower edge at -62. A null
        // mask leaves the bar out, as for backgrounds.
        var rt = UiKit.Root(name);
        rt.SizeDelta = new Vector2(StepPanels.IconSize, StepPanels.IconSize);
        UiKit.Image(UiKit.Rect(rt, select, Vector2.Zero, new Vector2(150, 150)), Palette.Accent, ArtPaths.Button, sliced: true);
        UiKit.Button(UiKit.Rect(rt, main, Vector2.Zero, new Vector2(124, 124)), Color.White, ArtPaths.Button);
        if (mask != null) UiKit.Image(UiKit.Rect(rt, mask, new Vector2(0, -58), new Vector2(110, 10)), Palette.Accent, ArtPaths.Button, sliced: true);
        return rt.SceneObject;
    }

    static GlitterBGConfig BuildBgConfig()
    {
        // ToArray fixes the textures before they are used twice. With a lazy query, the sprites
        // would be cut from a second set of drawings rather than from the textures in
        // MainTextures. Position i in both arrays is background i.
        var textures = Enumerable.Range(0, Backgrounds).Select(LiquidGlitterArt.Background).ToArray();
        return new GlitterBGConfig
        {
            Name = "glitterBgConfig",
            MainTextures = textures,
            Sprites = textures.Select(t => Sprite.Create(t)).ToArray(),
            SelectBg = Resources.Load<Sprite>(ArtPaths.Button),
            DeleteBg = Resources.Load<Sprite>(ArtPaths.Circle),
        };
    }

    static GlitterConfig BuildGlitterConfig()
    {
        var config = new GlitterConfig { Name = "glitterConfig" };
        var textures = new Dictionary<LiquidGlitterArt.Flake, Texture>();
        for (var i = 0; i < Kinds.Count; i++)
        {
            var (shape, colour) = Kinds[i];
            // Eight kinds share four shapes, so each shape is drawn once and reused. That works
            // because the flakes are drawn in greys and white: the colour is carried by the entry,
            // and the texture stays the same.
            if (!textures.TryGetValue(shape, out var texture)) textures[shape] = texture = LiquidGlitterArt.FlakeTexture(shape);
            config.Glitters.Add(new GlitterData { MainShape = Sprite.Create(texture), Select = Resources.Load<Sprite>(ArtPaths.Button), MatTexture2D = texture, Color = colour, Order = i });
        }
        return config;
    }

    /// <summary>Drawn over the clear case: first the water, then the flakes that float in it.</summary>
    public const int WaterQueue = 3005, FlakeQueue = 3010;

    /// <summary>
    /// Each call draws a new star texture and makes a new material, so the twin and the piece do
    /// not share one. The shape is a star whatever colour is passed.
    /// </summary>
    static Material Flake(Color colour) => new(Shader.Transparent) { Name = "LiquidGlitterMat", Color = colour, MainTexture = LiquidGlitterArt.FlakeTexture(LiquidGlitterArt.Flake.Star), RenderQueue = FlakeQueue };

    static SceneObject BuildTwin()
    {
        var twin = new SceneObject(LiquidGlitterCollision.TwinPath);
        // Kept off in the template, so a copy takes part in nothing until it is activated.
        twin.SetActive(false);
        twin.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad(1f, 1f);
        twin.AddComponent<MeshRenderer>().SharedMaterial = Flake(Kinds[0].Colour);
        var body = twin.AddComponent<Rigidbody2D>();
        // In the 2D world's units, which are 3.1 times the shell's: 0.07 here is about 0.023 on
        // the case.
        body.Radius = 0.07f;
        body.LinearDamping = 1.5f;
        return twin;
    }

    static SceneObject BuildPiece()
    {
        // Carries the look and no body of its own; the physics is on the twin.
        var piece = new SceneObject(LiquidGlitterCollision.PiecePath);
        piece.AddComponent<MeshFilter>().SharedMesh = TwoSidedQuad();
        piece.AddComponent<MeshRenderer>().SharedMaterial = Flake(Kinds[0].Colour);
        return piece;
    }

    /// <summary>A unit square seen from both sides, as a flake turns either face to the camera.</summary>
    static Mesh TwoSidedQuad()
    {
        var b = new MeshBuilder();
        foreach (var face in new[] { -Vector3.UnitZ, Vector3.UnitZ })
        {
            // Each face gets its own four vertices, eight in all, because a vertex holds one
            // normal. The corners at ±0.5 plus 0.5 give texture coordinates from 0 to 1, the same
            // on both faces, so the picture is mirrored when seen from behind.
            var v = new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(-0.5f, 0.5f) }
                .Select(p => b.Vertex(new Vector3(p, 0), face, p + new Vector2(0.5f))).ToArray();
            b.Quad(v[0], v[1], v[2], v[3], face);
        }
        return b.Build("flake");
    }

    static SceneObject BuildShell(int index)
    {
        // Index goes into the name and nothing else: the ten shells have the same measurements.
        var root = new SceneObject(StepLiquidGlitter.ShellName(index));
        var body = SceneObject.Create("phone_shell_body", root.Transform);
        // The body undoes the shell's quarter turn: its x and y lie in the case's back.
        body.Transform.LocalRotation = Quaternion.Inverse(Rotations.Euler(90, 0, 0));
        // Turned by the same inverse as the rotation, so that the shell's quarter turn brings the
        // body back to BodyPos on the case.
        body.Transform.LocalPosition = Vector3.Transform(BodyPos, Quaternion.Inverse(Rotations.Euler(90, 0, 0)));
        // 0.66 by 1.42, which is 0.02 beyond the inside on each side, so the cover overlaps the
        // edge of the glitter's area.
        var cover = LiquidShapes.RoundedRect(InsideHalfWidth * 2 + 0.04f, InsideHalfHeight * 2 + 0.04f, 0.1f);
        body.AddComponent<MeshFilter>().SharedMesh = LiquidShapes.Slab("phone_shell_cover", cover, 0.004f, v => v + new Vector3(0, 0, 0.074f));
        body.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = "ShellMat", Color = new Color(0.92f, 0.97f, 1f, 0.16f) };
        // BuildWorld has markers of the same names; each pair marks matching points in the two
        // spaces.
        SceneObject.Create("right", body.Transform).Transform.LocalPosition = RightMarker;
        SceneObject.Create("left", body.Transform).Transform.LocalPosition = LeftMarker;
        // A collider without a mesh, so it is never seen. It covers the full inside, 0.62 by 1.38,
        // and spans z 0.061 to 0.071 in the body, short of the cover's offset of 0.074.
        var cap = SceneObject.Create("phone_shell_cap_001", body.Transform);
        cap.Transform.LocalPosition = new Vector3(0, 0, 0.066f);
        cap.AddComponent<BoxCollider>().Size = new Vector3(InsideHalfWidth * 2, InsideHalfHeight * 2, 0.01f);
        return root;
    }

    static SceneObject BuildWorld(int index)
    {
        // The index changes the name alone. The zeros are fixed text and not padding, so index 9
        // gives world_0010.
        var root = new SceneObject(string.Format(CultureInfo.InvariantCulture, "world_00{0}", index + 1));
        var world = root.AddComponent<PhysicsWorld2D>();
        SceneObject.Create("right", root.Transform).Transform.LocalPosition = WorldRight;
        SceneObject.Create("left", root.Transform).Transform.LocalPosition = WorldLeft;
        // A closed wall in the root's own coordinates, the same ones the two markers use.
        world.AddEdgeLoop(InsideInWorld());
        return root;
    }

    /// <summary>The shell's inside outline in the 2D world, by the markers' frames (x mirrored).</summary>
    public static Vector2[] InsideInWorld()
    {
        // The variable holds the right marker, since x is mirrored: the right marker has the
        // smaller x in the 2D world and serves as the origin of the mapping.
        var gameLeft = new Vector2(RightMarker.X, RightMarker.Y);
        var gameLength = MathF.Abs(LeftMarker.X - RightMarker.X);
        var defineLeft = new Vector2(WorldRight.X, WorldRight.Y);
        var defineLength = MathF.Abs(WorldRight.X - WorldLeft.X);
        // Each point is measured from the right marker, scaled by 1.86 / 0.6 = 3.1 and set off
        // from WorldRight, with x negated. The side at x 0.31 lands at 0.88 - 0.031 = 0.849 and
        // the one at -0.31 at 2.771; the bottom, -0.69, lands at -2.013. Mirroring flips the
        // winding of the outline, and Reverse restores it.
        return LiquidShapes.RoundedRect(InsideHalfWidth * 2, InsideHalfHeight * 2, 0.09f)
            .Select(p => new Vector2(defineLeft.X + (gameLeft.X - p.X) * defineLength / gameLength, defineLeft.Y + (p.Y - gameLeft.Y) * defineLength / gameLength))
            .Reverse().ToArray();
    }

    static SceneObject BuildBottle()
    {
        var root = new SceneObject(StepLiquidGlitter.BottlePath);
        var paper = SceneObject.Create("AddPaper", root.Transform);
        var bottle = SceneObject.Create("glitterbottle", paper.Transform);
        // Only the bottle and its cap lean; the particle object hangs from AddPaper, so this tilt
        // does not turn the stream.
        bottle.Transform.LocalEulerAngles = new Vector3(-70, 0, 0);
        var box = SceneObject.Create("propylene_box_002", bottle.Transform);
        box.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Cylinder(0.06f, 0.22f);
        box.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = "BottleMat", Color = new Color(1f, 0.95f, 0.8f, 0.75f) };
        var cap = SceneObject.Create("cap", bottle.Transform);
        cap.Transform.LocalPosition = new Vector3(0, -0.13f, 0);
        cap.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Cylinder(0.035f, 0.05f);
        cap.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit) { Color = Palette.Primary };
        var particles = SceneObject.Create("GlitterParticle", paper.Transform);
        var ps = particles.AddComponent<ParticleSystem>();
        // Pouring starts when other code plays it. With 24 flakes a second living 1.2 seconds, at
        // most about 29 are in the air.
        ps.PlayOnAwake = false;
        ps.StartLifetime = 1.2f;
        ps.StartSpeed = 1.1f;
        ps.StartSize = 0.03f;
        ps.RateOverTime = 24f;
        ps.ShapeAngle = 4f;
        ps.ShapeRadius = 0.06f;
        ps.Look = ParticleLook.Star;
        // Flakes already falling are not dragged along when the bottle moves.
        ps.SimulationSpace = ParticleSimulationSpace.World;
        ps.CollisionEnabled = true;
        ps.CollideWithWorld = true;
        ps.LifetimeLoss = 1f;
        ps.Bounce = 0f;
        return root;
    }

    static Material WaterMaterial(string name)
    {
        // The queue puts water below FlakeQueue, so the flakes are drawn over it. FillAmount is
        // not set here, unlike in LiquidMaterial, so a new material has the shader's own value.
        var mat = new Material(Shader.Find(Shader.LiquidName)!) { Name = name, RenderQueue = WaterQueue };
        mat.SetColor(LiquidProps.LiquidColor, StepWaterGlitter.WaterColor);
        mat.SetColor(LiquidProps.LiquidTopColor, StepWaterGlitter.WaterColor);
        return mat;
    }

    static SceneObject BuildWater()
    {
        var root = new SceneObject("AddWaters");
        var body = SceneObject.Create("phone_shell_001", root.Transform);
        // 0.64 by 1.40, between the glitter's area of 0.62 by 1.38 and the cover of 0.66 by 1.42:
        // the water reaches past the flakes but not past the cover.
        var inside = LiquidShapes.RoundedRect(InsideHalfWidth * 2 + 0.02f, InsideHalfHeight * 2 + 0.02f, 0.1f);
        body.AddComponent<MeshFilter>().SharedMesh = LiquidShapes.Slab("water", inside, 0.016f, v => v);
        body.AddComponent<MeshRenderer>().SharedMaterial = WaterMaterial("WaterMat");
        // The can and the stream are siblings under this object, so moving it carries both, while
        // the can's lean leaves the stream's direction alone.
        var jug = SceneObject.Create("AddWater", root.Transform);
        var can = SceneObject.Create("can", jug.Transform);
        can.Transform.LocalEulerAngles = new Vector3(-60, 0, 0);
        can.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Cylinder(0.07f, 0.2f);
        can.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Color = new Color(0.7f, 0.9f, 1f, 0.8f) };
        var stream = SceneObject.Create("stream", jug.Transform);
        var ps = stream.AddComponent<ParticleSystem>();
        // Waits to be played; 40 drops a second living 0.6 seconds keep about 24 in the air.
        ps.PlayOnAwake = false;
        ps.StartLifetime = 0.6f;
        ps.StartSpeed = 0.9f;
        ps.StartSize = 0.04f;
        ps.RateOverTime = 40f;
        ps.ShapeAngle = 5f;
        ps.ShapeRadius = 0.02f;
        ps.StartColor = new Color(0.7f, 0.95f, 1f, 0.8f);
        ps.Look = ParticleLook.Soft;
        ps.SimulationSpace = ParticleSimulationSpace.World;
        return root;
    }
}
