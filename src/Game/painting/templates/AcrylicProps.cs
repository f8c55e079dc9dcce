using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The acrylic props over the case, made when the acrylic step first comes: the pot of acrylic with
/// its bottle, which swings in and drops the blob, and the pen the player shapes it with, whose
/// "ShapeRayHit" is the shaping point. Also the pointer relay the shaping waits for.
/// </summary>
public static class AcrylicProps
{
    /// <summary>The box swings in, tips the blob out and leaves.</summary>
    public const float BoxSeconds = 1.6f;

    /// <summary>The blob lands and settles before the coat takes over.</summary>
    public const float ChangeSeconds = 0.5f;

    public static void Ensure(IOrderStage stage)
    {
        var parent = stage.PhoneRoot_Phone;
        if (parent == null) return;
        if (!stage.Propylene_ani.Exists()) BuildBox(stage, parent);
        if (!stage.PenMoveRoot.Exists()) BuildPen(stage, parent);
        if (!InputManager.inst.Exists())
        {
            var relay = new SceneObject("InputManager");
            relay.AddComponent<InputManager>();
            stage.InputManager_ = relay;
        }
        else stage.InputManager_ = InputManager.inst.SceneObject;
    }

    static void BuildBox(IOrderStage stage, Transform parent)
    {
        var box = SceneObject.Create("Propylene_ani", parent);
        var lift = CaseSpace.ToolDepth * 1.6f;
        box.Transform.LocalPosition = new Vector3(0, 0, lift);
        var sphere = Part(box.Transform, "SphereColor", PrimitiveMeshes.Sphere(0.09f), Palette.Panel, new Vector3(0, 0.02f, 0));
        var bottle = Part(box.Transform, "BottleColor", PrimitiveMeshes.Cylinder(0.07f, 0.22f), Palette.Panel, new Vector3(0.2f, 0.12f, 0));
        Part(bottle.Transform, "Cap", PrimitiveMeshes.Cylinder(0.075f, 0.05f), Palette.Text, new Vector3(0, 0.13f, 0));
        var pen = Part(box.Transform, "BrushPen001", PrimitiveMeshes.Cylinder(0.015f, 0.3f), Palette.Accent, new Vector3(-0.2f, 0.05f, 0));
        pen.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        var controller = new AnimatorController("Propylene_ani");
        var clip = new AnimationClip(BrushAcrylicRow.BoxClip, BoxSeconds);
        var high = new Vector3(1.4f, 1.6f, lift);
        var over = new Vector3(0f, 0.1f, lift);
        clip.Move("", (0f, high), (0.5f, over), (0.6f, over), (1.1f, over), (BoxSeconds, high));
        clip.Scale("", (0f, new Vector3(0.8f)), (0.5f, Vector3.One), (BoxSeconds, new Vector3(0.8f)));
        controller.AddState(clip);
        box.AddComponent<Animator>().Controller = controller;
        box.SetActive(false);
        stage.Propylene_ani = box;
        stage.SphereColor = sphere;
        stage.BottleColor = bottle;
        stage.BrushPen001 = pen;
    }

    static void BuildPen(IOrderStage stage, Transform parent)
    {
        var root = SceneObject.Create("PenMoveRoot", parent);
        root.Transform.LocalPosition = new Vector3(0.15f, -0.2f, CaseSpace.ToolDepth);
        // Leaning back toward the camera, its tip at the root's point.
        var body = Part(root.Transform, "Pen", PrimitiveMeshes.Cylinder(0.022f, 0.36f), Palette.Accent, new Vector3(0.06f, 0.17f, -0.06f));
        body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        Part(root.Transform, "Tip", PrimitiveMeshes.Sphere(0.026f), Palette.Panel, Vector3.Zero);
        var marker = SceneObject.Create("ShapeRayHit", root.Transform);
        root.AddComponent<PenMove>();
        root.SetActive(false);
        stage.PenMoveRoot = root;
        stage.ShapeRayHit = marker.Transform;
    }

    static SceneObject Part(Transform parent, string name, Mesh mesh, Color color, Vector3 at)
    {
        var part = SceneObject.Create(name, parent);
        part.Transform.LocalPosition = at;
        part.AddComponent<MeshFilter>().SharedMesh = mesh;
        var material = new Material(Shader.Lit) { Color = color };
        material.SetFloat("_Glossiness", AcrylicTemplates.Gloss);
        part.AddComponent<MeshRenderer>().SharedMaterial = material;
        return part;
    }
}
