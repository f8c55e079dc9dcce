using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Effects;
using CaseStudio.Game.Art.Tools;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The templates of the cleaning visits: the two steps (stored inactive), the mop and its wiping
/// brush, the suction gun, the dirty case, the charging-port cases with their dust, the clear acrylic
/// coat and the mud materials of each dirt number.
/// </summary>
public static class CleanTemplates
{
    public const int DirtTypes = 3;
    public const int DustPieces = 35;

    /// <summary>The mop's wipe: it takes the mask's red (and alpha) away where it goes, with a soft rim.</summary>
    public const float MopRadius = 0.075f;

    static readonly Color CaseWhite = Color.FromBytes(0xF6, 0xF3, 0xF8);
    static readonly Color ScreenColor = Color.FromBytes(0x20, 0x22, 0x2E);

    public static void Register()
    {
        Resources.Register("Step/StepCleanDirty", () => BuildStep<StepCleanDirty>("StepCleanDirty", CraftTexts.HoldToClean));
        Resources.Register("Step/StepCleanCharing", () => BuildStep<StepCleanCharing>("StepCleanCharing", CraftTexts.HoldToSuck));
        Resources.Register("ClearDirty", BuildWiper);
        Resources.Register(StepCleanDirty.MopPath, BuildMop);
        Resources.Register("phone_clean_tool", BuildGun);
        Resources.Register("Particle_win", BuildWin);
        Resources.Register(MiniGameCleanDirty.dirtyPhone, () => CaseModel("phone_dirty"));
        Resources.Register(MiniGameCleanDirty.AcrylicClear, BuildAcrylicClear);
        for (var port = 0; port <= 1; port++)
        {
            var p = port;
            Resources.Register(string.Format(CultureInfo.InvariantCulture, "phone_clean_0{0}", p), () => BuildChargingCase(p));
        }
        for (var dirt = 1; dirt <= DirtTypes; dirt++)
        {
            var d = dirt;
            Resources.Register(string.Format(CultureInfo.InvariantCulture, "phone_dirty_0{0}", d), () => MudMaterial(d));
        }
    }

    static SceneObject BuildStep<T>(string name, string holdKey) where T : CleanBase, new()
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        var step = root.AddComponent<T>();
        var canvas = StepPanels.Canvas(root.Transform);
        step.holdText = StepPanels.Instruction(canvas, "holdText", holdKey, Palette.HeadingSize);
        step.holdText.SetActive(false);
        var (next, view) = StepPanels.Next(canvas);
        step._next = next;
        step._nextButtonView = view;
        next.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>The screen painter that wipes where the finger meets the mud.</summary>
    static SceneObject BuildWiper()
    {
        var root = new SceneObject("ClearDirty");
        root.AddComponent<HitScreen>().Spacing = 0.25f;
        var brush = SceneObject.Create("MopBrush", root.Transform).AddComponent<PaintSphere>();
        brush.Color = Color.Clear;
        brush.Radius = MopRadius;
        brush.Hardness = 0.55f;
        brush.Opacity = 1f;
        brush.BlendMode = PaintBlendMode.Replace;
        return root;
    }

    static SceneObject BuildMop()
    {
        var root = new SceneObject("mop_001");
        CleanArt.DrawMop(root);
        return root;
    }

    static SceneObject BuildGun()
    {
        var root = new SceneObject("phone_clean_tool");
        var hit = CleanArt.DrawGun(root);
        var suction = EffectTemplates.BuildSmoke(new Color(0.85f, 0.82f, 0.78f, 0.5f));
        suction.Name = "Particlephone_clean";
        suction.Transform.SetParent(hit, false);
        var controller = new AnimatorController("CleanGun");
        controller.AddState(new AnimationClip("rest", 0.1f));
        var work = new AnimationClip("clip1", 0.2f, loop: true);
        work.Scale("Model", (0f, Vector3.One), (0.1f, new Vector3(1.04f, 1.04f, 0.96f)), (0.2f, Vector3.One));
        controller.AddState(work);
        var stop = new AnimationClip("clip2", 0.15f);
        stop.Scale("Model", (0f, Vector3.One), (0.15f, Vector3.One));
        controller.AddState(stop);
        root.AddComponent<Animator>().Controller = controller;
        return root;
    }

    static SceneObject BuildWin()
    {
        var root = EffectTemplates.BuildSuccessBurst();
        root.Name = "Particle_win";
        return root;
    }

    /// <summary>The plain case the returning case is rebuilt on: white, lit, with its screen behind.</summary>
    static SceneObject CaseModel(string name)
    {
        var mesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard, name);
        var root = new SceneObject(name);
        root.AddComponent<MeshFilter>().SharedMesh = mesh;
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = CaseWhite };
        root.AddComponent<MeshCollider>().SharedMesh = mesh;
        var s = PhoneCaseShape.Standard;
        var screen = SceneObject.Create(MLStringDefine.Phone_Screen, root.Transform);
        screen.Transform.LocalPosition = new Vector3(0, 0, -s.Depth * 0.25f);
        screen.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.RoundedBox(new Vector3(s.Width * 0.9f, s.Height * 0.94f, 0.01f), s.CornerRadius * 0.8f, 3);
        screen.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = ScreenColor };
        screen.SetActive(false);
        return root;
    }

    /// <summary>
    /// A case turned to show its bottom edge: the charging port (a slot, or a round-ended one) with
    /// grey dust balls packed in and round it, each its own piece on the dust layer.
    /// </summary>
    static SceneObject BuildChargingCase(int port)
    {
        var root = CaseModel(string.Format(CultureInfo.InvariantCulture, "phone_clean_0{0}", port));
        var s = PhoneCaseShape.Standard;
        var bottom = -s.Height * 0.5f;
        var slot = SceneObject.Create("port", root.Transform);
        slot.Transform.LocalPosition = new Vector3(0, bottom - 0.002f, 0);
        var slotSize = port == 0 ? new Vector3(0.16f, 0.01f, 0.045f) : new Vector3(0.12f, 0.01f, 0.03f);
        slot.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.RoundedBox(slotSize, slotSize.Z * 0.49f, 4);
        slot.AddComponent<MeshRenderer>().SharedMaterial = CleanArt.Lit("Port", Color.FromBytes(0x1A, 0x1A, 0x22), 0.2f);
        StepCleanCharing.DustMask();
        var layer = StepCleanCharing.DustLayerIndex;
        var rand = new Random(17 + port);
        var look = CleanArt.Lit("Dust", CleanArt.DustColor, 0.05f);
        for (var i = 0; i < DustPieces; i++)
        {
            var piece = SceneObject.Create("Dust_" + i.ToString("D2", CultureInfo.InvariantCulture), root.Transform);
            piece.Layer = layer;
            // Packed along the port and spilling out over the bottom edge.
            var x = (float)(rand.NextDouble() * 2 - 1) * (0.2f + 0.08f * (i % 3));
            var z = (float)(rand.NextDouble() * 2 - 1) * 0.045f;
            piece.Transform.LocalPosition = new Vector3(x, bottom - 0.006f - (float)rand.NextDouble() * 0.01f, z);
            var mesh = CleanArt.DustBall(i + port * 100, 0.016f + (float)rand.NextDouble() * 0.012f);
            piece.AddComponent<MeshFilter>().SharedMesh = mesh;
            var renderer = piece.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = look;
            piece.AddComponent<MeshCollider>().SharedMesh = mesh;
        }
        return root;
    }

    /// <summary>The clear coat of an acrylic case, glossy; the rebuild gives it the case's finished shape and colour.</summary>
    static SceneObject BuildAcrylicClear()
    {
        var root = new SceneObject("phone_Acrylic_clear");
        root.AddComponent<MeshFilter>();
        root.AddComponent<MeshRenderer>().SharedMaterial = CleanArt.Lit("AcrylicClear", CaseWhite, 0.9f);
        return root;
    }

    /// <summary>A mud layer over the case: shown where its mask is red, gone where the mop has wiped the red away.</summary>
    static Material MudMaterial(int dirt)
    {
        var m = new Material(Shader.Transparent) { Name = "phone_dirty_0" + dirt, MainTexture = CleanArt.Mud(dirt) };
        m.SetFloat("_MaskRed", 1f);
        return m;
    }
}
