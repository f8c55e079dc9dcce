using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.App.Demos;

/// <summary>
/// A case on a desk under a warm key light and a cool fill, seen by the work camera; dragging sprays
/// paint on it, Z undoes a stroke, and the painted share of the texture shows at the top.
/// </summary>
public sealed class PaintDemo : IDemoScene
{
    public string Name => "paint-demo";

    static readonly Color Spray = Color.FromBytes(0xFF, 0x6F, 0x61);

    public void Build()
    {
        RenderSettings.AmbientLight = new Color(0.26f, 0.25f, 0.29f);
        var camera = ResultDemoStage.Camera(); // the same camera over the same backdrop
        var phone = BuildCase(camera.Transform);
        BuildRoom(phone.Transform);
        BuildLights();

        var tool = new SceneObject("BrushTool");
        var painter = tool.AddComponent<HitScreen>();
        var brush = tool.AddComponent<PaintSphere>();
        brush.Color = Spray;
        brush.Radius = 0.07f;
        brush.Opacity = 0.75f;
        brush.Hardness = 0.35f;

        var driver = new SceneObject("PaintDemo").AddComponent<PaintDemoDriver>();
        driver.Painter = painter;
        driver.Paint = phone.GetComponent<PaintableTexture>();
        driver.Counter = phone.GetComponent<ChannelCounter>();
        driver.Camera = camera;
        driver.Case = phone.Transform;
    }

    static SceneObject BuildCase(Transform camera)
    {
        var o = new SceneObject("phone_case") { Layer = 9 };
        // Where the camera looks, 5.2 away, leaning back a little more than the view so it reads as lying on a stand.
        o.Transform.Position = camera.Position + camera.Forward * 5.2f + new Vector3(0, 0.05f, 0);
        o.Transform.EulerAngles = new Vector3(58, 188, -4);
        o.AddComponent<MeshFilter>().SharedMesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard);
        var renderer = o.AddComponent<MeshRenderer>();
        var material = new Material(Shader.Lit) { Name = "Paint" };
        material.SetColor("_MainColor", Color.FromBytes(0xF2, 0xF0, 0xF7));
        material.SetTexture("_Bump", DemoArt.GrainNormals(256, 7));
        material.SetFloat("_BumpScale", 0.14f);
        material.SetFloat("_Glossiness", 0.55f);
        renderer.SharedMaterial = material;
        o.AddComponent<MeshCollider>();

        var paint = o.AddComponent<PaintableTexture>();
        paint.SlotName = "_paint";
        paint.Color = Color.Clear;
        paint.Width = paint.Height = 512;
        paint.UndoRedo = PaintUndoMode.FullTextureCopy;
        paint.StateLimit = 200;
        o.AddComponent<PaintMaterialCloner>();
        var counter = o.AddComponent<ChannelCounter>();
        counter.PaintableTexture = paint;
        o.AddComponent<Paintable>().Activate();
        return o;
    }

    static void BuildRoom(Transform phone)
    {
        ResultDemoStage.DeskAndWall(phone.Position);
        var deskTop = phone.Position.Y - 0.62f;

        // A soft shadow on the desk, thrown down and to the right by the key light.
        var shadow = new SceneObject("CaseShadow");
        shadow.Transform.Position = new Vector3(phone.Position.X - 0.18f, deskTop + 0.004f, phone.Position.Z - 0.45f);
        shadow.Transform.EulerAngles = new Vector3(90, 0, 0);
        shadow.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad(1.25f, 1.9f);
        var blob = new Material(Shader.Transparent) { Name = "Shadow" };
        blob.MainTexture = DemoArt.SoftBlob(128);
        blob.Color = new Color(0.18f, 0.1f, 0.08f, 0.55f);
        shadow.AddComponent<MeshRenderer>().SharedMaterial = blob;
    }

    static void BuildLights()
    {
        // Warm key from the upper left of the view (world +X is the view's left), a cool fill from the right.
        var key = new SceneObject("KeyLight").AddComponent<Light>();
        key.Transform.Rotation = Rotations.LookRotation(new Vector3(-0.55f, -0.75f, -0.35f), Vector3.UnitY);
        key.Color = Color.FromBytes(0xFF, 0xEC, 0xD2);
        key.Intensity = 0.78f;
        var fill = new SceneObject("FillLight").AddComponent<Light>();
        fill.Transform.Rotation = Rotations.LookRotation(new Vector3(0.7f, -0.2f, -0.5f), Vector3.UnitY);
        fill.Color = Color.FromBytes(0xC6, 0xD8, 0xFF);
        fill.Intensity = 0.3f;
    }
}
