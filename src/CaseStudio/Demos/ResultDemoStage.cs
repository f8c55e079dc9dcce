using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>The result demo's workshop: the work camera, the desk and wall, a spray-painted case and the lights.</summary>
internal static class ResultDemoStage
{
    static readonly Color Backdrop = Color.FromBytes(0xEA, 0xDE, 0xF2);

    public static Camera Camera()
    {
        var rig = new SceneObject("CameraRoot");
        var o = SceneObject.Create("Main Camera", rig.Transform);
        o.Tag = "MainCamera";
        o.Transform.LocalPosition = new Vector3(0, 3.675f, -1.5f);
        o.Transform.LocalEulerAngles = new Vector3(45, 180, 0);
        var cam = o.AddComponent<Camera>();
        cam.FieldOfView = 36;
        cam.ClearFlags = CameraClearFlags.SolidColor;
        cam.BackgroundColor = Backdrop;
        return cam;
    }

    /// <summary>A case sprayed in soft bands of the palette's paint colours, with a sprinkle of white dots.</summary>
    public static SceneObject PaintedCase(Transform parent)
    {
        var o = SceneObject.Create("phone_glue", parent);
        o.AddComponent<MeshFilter>().SharedMesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard);
        var material = new Material(Shader.Lit) { Name = "Paint" };
        material.SetColor("_MainColor", Color.FromBytes(0xF2, 0xF0, 0xF7));
        material.SetTexture("_Bump", DemoArt.GrainNormals(256, 7));
        material.SetFloat("_BumpScale", 0.22f);
        material.SetFloat("_Glossiness", 0.55f);
        material.SetTexture("_paint", Spray());
        o.AddComponent<MeshRenderer>().SharedMaterial = material;
        return o;
    }

    static Texture Spray()
    {
        const int size = 512;
        var p = new SpritePainter(size, size);
        var colours = MLStringDefine.AllColorList;
        var bands = new[] { 0, 2, 8, 5 };
        for (var i = 0; i < bands.Length; i++)
        {
            var y = 60 + i * 120;
            for (var x = -40; x <= size + 40; x += 70)
                p.Circle(new Vector2(x, y + 30 * MathF.Sin(x * 0.02f + i)), 95, colours[bands[i] % colours.Count].WithAlpha(0.55f), 70);
        }
        var rng = new Random(11);
        for (var i = 0; i < 70; i++)
            p.Circle(new Vector2(rng.Next(size), rng.Next(size)), 5 + rng.Next(8), Color.White.WithAlpha(0.9f), 2);
        return p.ToSprite("DemoSpray").Texture;
    }

    public static void Room(Transform camera) => DeskAndWall(camera.Position + camera.Forward * 5.2f);

    /// <summary>
    /// The demos' desk under a case at <paramref name="casePosition"/> and the wall behind it, unlit with
    /// the key light's fall-off baked in: a full-screen lit surface costs too much on a software renderer.
    /// </summary>
    public static void DeskAndWall(Vector3 casePosition)
    {
        var deskTop = casePosition.Y - 0.62f;
        var desk = new SceneObject("Desk");
        desk.Transform.Position = new Vector3(0, deskTop - 0.1f, casePosition.Z - 1.2f);
        desk.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(new Vector3(9, 0.2f, 6));
        var wood = new Material(Shader.Unlit) { Name = "Desk" };
        wood.MainTexture = DemoArt.Wood(1024, 512);
        desk.AddComponent<MeshRenderer>().SharedMaterial = wood;

        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0, deskTop + 2, casePosition.Z - 3.5f);
        wall.Transform.EulerAngles = new Vector3(0, 180, 0);
        wall.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad(12, 6);
        var paper = new Material(Shader.Unlit) { Name = "Wall" };
        paper.MainTexture = DemoArt.VerticalGradient(Color.FromBytes(0xFF, 0xDD, 0xCB), Color.FromBytes(0xE4, 0xD8, 0xF6));
        wall.AddComponent<MeshRenderer>().SharedMaterial = paper;
    }

    /// <summary>Warm key from the upper left, cool fill from the right; the key is the scene light the panel turns.</summary>
    public static SceneObject Lights()
    {
        RenderSettings.AmbientLight = new Color(0.26f, 0.25f, 0.29f);
        var key = new SceneObject("SceneLight01").AddComponent<Light>();
        key.Transform.Rotation = Rotations.LookRotation(new Vector3(-0.55f, -0.75f, -0.35f), Vector3.UnitY);
        key.Color = Color.FromBytes(0xFF, 0xEC, 0xD2);
        key.Intensity = 0.78f;
        var fill = new SceneObject("FillLight").AddComponent<Light>();
        fill.Transform.Rotation = Rotations.LookRotation(new Vector3(0.7f, -0.2f, -0.5f), Vector3.UnitY);
        fill.Color = Color.FromBytes(0xC6, 0xD8, 0xFF);
        fill.Intensity = 0.3f;
        return key.SceneObject;
    }
}
