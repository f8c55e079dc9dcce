using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Workshop;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The workshop seen from behind the counter: pastel back wall with shelves, the furniture and
/// finishes its upgrades bring, a warm wooden desk with
/// the glue bottle's and the dryer's places, the customer's spot across the desk, and the lights.
/// The case camera looks down on the desk from (0, 3.675, -1.5) at Euler (45, 180, 0).
/// </summary>
public sealed class WorkshopRoom
{
    public static readonly Vector3 CameraPosition = new(0, 3.675f, -1.5f);
    public static readonly Vector3 CameraEuler = new(45, 180, 0);
    public static readonly Vector3 CustomerSpot = new(0, 0, -5.45f);

    /// <summary>The shop view while the customer comes in: eye level, across the counter.</summary>
    public static readonly Vector3 ShopCameraPosition = new(0, 1.8f, 1.3f);
    public static readonly Vector3 ShopCameraEuler = new(7, 180, 0);

    /// <summary>The desk's scale at its work place, where the order flow puts it.</summary>
    public static readonly Vector3 WorkScale = new(2.2f, 2f, 2.21f);

    static readonly Color Wall = Color.FromBytes(0xF3, 0xDD, 0xE8);
    static readonly Color Floor = Color.FromBytes(0xE8, 0xD2, 0xBE);
    static readonly Color Wood = Color.FromBytes(0xB9, 0x7A, 0x4E);
    static readonly Color WoodDark = Color.FromBytes(0x8A, 0x55, 0x33);
    static readonly Color Shelf = Color.FromBytes(0xFF, 0xF4, 0xE6);
    static readonly Color[] Jars = [Color.FromBytes(0xFF, 0x7A, 0x6B), Color.FromBytes(0x5E, 0xD3, 0xB3), Color.FromBytes(0xFF, 0xC9, 0x3C), Color.FromBytes(0x9B, 0x8C, 0xF2)];
    static readonly Color Glue = Color.FromBytes(0xF7, 0xF1, 0xE3);
    static readonly Color Dryer = Color.FromBytes(0x7F, 0xC8, 0xF8);
    static readonly Color KeyLight = Color.FromBytes(0xFF, 0xF0, 0xDC);
    static readonly Color FillLight = Color.FromBytes(0xC8, 0xD8, 0xFF);

    public required Camera MainCamera { get; init; }
    public required SceneObject Desk { get; init; }
    public required SceneObject SceneCharactor { get; init; }
    public required Transform CustomerRoot { get; init; }
    public required SceneObject Plan { get; init; }
    public required SceneObject ShadowCamera { get; init; }
    public required BuildAppearControl Appear { get; init; }
    public required SceneObject SceneLight01 { get; init; }
    public required SceneObject SceneLight02 { get; init; }

    public static WorkshopRoom Build(Transform parent)
    {
        var room = SceneObject.Create("Workshop", parent).Transform;
        // Floor and wall are unlit: they fill most of the frame, and plain shading keeps it cheap. Their
        // finishes (the wall's lower band among them) come with the upgrade levels.
        var floor = Flat(room, "Floor", new Vector3(0, -0.05f, -5), new Vector3(12, 0.1f, 12), Floor);
        var wall = Flat(room, "Wall", new Vector3(0, 2.5f, -8.2f), new Vector3(12, 5, 0.2f), Wall);
        // The shelves never move: one draw per colour instead of one per jar.
        var shelves = SceneObject.Create("Shelves", room).Transform;
        var shelfMaterial = new Material(Shader.Lit) { Name = "Shelf", Color = Shelf };
        var jarMaterials = Jars.Select(c => new Material(Shader.Lit) { Name = $"Jar {c.ToHtml()}", Color = c }).ToArray();
        for (var row = 0; row < 2; row++)
        {
            var y = 2.3f + row * 0.9f;
            Box(shelves, $"Shelf{row}", new Vector3(0, y, -7.9f), new Vector3(4.2f, 0.08f, 0.45f), shelfMaterial);
            for (var i = 0; i < 5; i++)
                Sphere(shelves, $"Jar{row}{i}", new Vector3(-1.6f + i * 0.8f, y + 0.2f, -7.9f), 0.32f, jarMaterials[(i + row) % Jars.Length]);
        }
        MeshCombiner.MergeChildren(shelves);
        var appear = room.SceneObject.AddComponent<BuildAppearControl>();
        appear.m_InteriorItems = WorkshopFurniture.Build(room);
        appear.m_wallRenders = [wall.GetComponent<MeshRenderer>()!];
        appear.m_floorRenderers = [floor.GetComponent<MeshRenderer>()!];
        appear.m_wallEffect = WorkshopFurniture.Glimmer(room, "WallEffect", new Vector3(0, 2.6f, -7.9f), new Vector3(6, 4, 0.2f));
        appear.m_floorEffect = WorkshopFurniture.Glimmer(room, "FloorEffect", new Vector3(0, 0.15f, -6f), new Vector3(6, 0.2f, 4));

        var characters = SceneObject.Create("SceneCharactor", room);
        var customerRoot = SceneObject.Create("PlayerRoot", characters.Transform).Transform;
        customerRoot.LocalPosition = CustomerSpot;
        customerRoot.LocalEulerAngles = Vector3.Zero;
        Flat(characters.Transform, "Counter", new Vector3(0, 0.3f, -4.6f), new Vector3(3.6f, 0.6f, 0.5f), WoodDark);
        Box(characters.Transform, "CounterTop", new Vector3(0, 0.62f, -4.6f), new Vector3(3.8f, 0.06f, 0.62f), Wood);

        // The order flow puts the desk at its work place and scale (from day 2, as the maker choice
        // opens): that place is the desk's own frame here, and its parts are laid out in room
        // measures inside it, so the desk stands in the same spot before and after.
        var desk = SceneObject.Create("Desk", room);
        desk.Transform.LocalPosition = MLStringDefine.DeskPosition;
        desk.Transform.LocalScale = WorkScale;
        var parts = SceneObject.Create("Parts", desk.Transform).Transform;
        parts.LocalScale = new Vector3(1f / WorkScale.X, 1f / WorkScale.Y, 1f / WorkScale.Z);
        parts.LocalPosition = -MLStringDefine.DeskPosition * parts.LocalScale;
        Box(parts, "Top", new Vector3(0, 1.15f, -4.2f), new Vector3(3.2f, 0.12f, 1.6f), Wood);
        Box(parts, "Front", new Vector3(0, 0.55f, -3.45f), new Vector3(3.2f, 1.1f, 0.1f), WoodDark);
        var gluePlace = Cylinder(parts, "GluePlace", new Vector3(-1.15f, 1.38f, -4.4f), 0.12f, 0.36f, Glue);
        Cylinder(gluePlace.Transform, "Cap", new Vector3(0, 0.26f, 0), 0.06f, 0.16f, Jars[0]);
        var dryer = Box(parts, "DryerPlace", new Vector3(1.15f, 1.35f, -4.45f), new Vector3(0.34f, 0.28f, 0.5f), Dryer);
        Cylinder(dryer.Transform, "Nozzle", new Vector3(0, 0, 0.3f), 0.09f, 0.2f, Dryer).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var plan = Box(parts, "Plan", new Vector3(0, 1.215f, -4.0f), new Vector3(1.2f, 0.005f, 1.6f), WoodDark.WithAlpha(0.35f));

        var camera = SceneObject.Create("MainCamera", parent).AddComponent<Camera>();
        camera.Transform.LocalPosition = ShopCameraPosition;
        camera.Transform.LocalEulerAngles = ShopCameraEuler;
        camera.FieldOfView = 36f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Wall;
        camera.SceneObject.Tag = "MainCamera";
        camera.AddComponent<CameraTweenControl>();
        var shadowCamera = SceneObject.Create("ShadowCamera", parent);
        shadowCamera.SetActive(false);

        RenderSettings.AmbientLight = new Color(0.32f, 0.3f, 0.34f);
        var work = Light(parent, "SceneLight01", new Vector3(50, 150, 0), KeyLight, 1.05f);
        Light(work.Transform, "Fill", new Vector3(30, -140, 0), FillLight, 0.35f);
        var finish = Light(parent, "SceneLight02", new Vector3(35, 200, 0), KeyLight, 1.25f);
        finish.SetActive(false);

        return new WorkshopRoom
        {
            MainCamera = camera,
            Desk = desk,
            SceneCharactor = characters,
            CustomerRoot = customerRoot,
            Plan = plan,
            ShadowCamera = shadowCamera,
            Appear = appear,
            SceneLight01 = work,
            SceneLight02 = finish,
        };
    }

    /// <summary>From the shop view down onto the desk, as the case is brought to it.</summary>
    public static void MoveToWork(Camera? camera, float seconds)
    {
        if (!camera.Exists()) return;
        var t = camera.Transform;
        if (seconds <= 0f)
        {
            t.LocalPosition = CameraPosition;
            t.LocalEulerAngles = CameraEuler;
            return;
        }
        t.LocalMoveTo(CameraPosition, seconds).SetEase(Ease.InOutSine);
        t.LocalRotateTo(CameraEuler, seconds).SetEase(Ease.InOutSine);
    }

    static SceneObject Light(Transform parent, string name, Vector3 euler, Color color, float intensity)
    {
        var light = SceneObject.Create(name, parent).AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = color;
        light.Intensity = intensity;
        light.Transform.LocalEulerAngles = euler;
        return light.SceneObject;
    }

    static SceneObject Flat(Transform parent, string name, Vector3 position, Vector3 size, Color color) =>
        Solid(parent, name, position, PrimitiveMeshes.Box(size), new Material(Shader.Unlit) { Color = color });

    static SceneObject Box(Transform parent, string name, Vector3 position, Vector3 size, Color color) =>
        Box(parent, name, position, size, LitOrClear(color));

    static SceneObject Box(Transform parent, string name, Vector3 position, Vector3 size, Material material) =>
        Solid(parent, name, position, PrimitiveMeshes.RoundedBox(size, MathF.Min(0.04f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.4f), 2), material);

    static SceneObject Sphere(Transform parent, string name, Vector3 position, float size, Material material) =>
        Solid(parent, name, position, PrimitiveMeshes.Sphere(size * 0.5f, 16, 10), material);

    static SceneObject Cylinder(Transform parent, string name, Vector3 position, float radius, float height, Color color) =>
        Solid(parent, name, position, PrimitiveMeshes.Cylinder(radius, height, 16), LitOrClear(color));

    static Material LitOrClear(Color color) => new(color.A < 1f ? Shader.Transparent : Shader.Lit) { Color = color };

    static SceneObject Solid(Transform parent, string name, Vector3 position, Mesh mesh, Material material)
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.LocalPosition = position;
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = material;
        return o;
    }
}
