using System.Numerics;

namespace CaseStudio.Engine.Tests.Graphics;

/// <summary>A headless scene with the work camera looking at a phone case, as the decorating steps set it up.</summary>
public sealed class CaseScene
{
    public HeadlessHost Host { get; }
    public Camera Camera { get; }
    public SceneObject Case { get; }
    public MeshRenderer Renderer { get; }
    public MeshCollider Collider { get; }

    public CaseScene(PhoneCaseShape? shape = null)
    {
        Host = new HeadlessHost();
        var rig = new SceneObject("CameraRoot");
        var camObject = SceneObject.Create("Main Camera", rig.Transform);
        camObject.Tag = "MainCamera";
        camObject.Transform.LocalPosition = new Vector3(0, 3.675f, -1.5f);
        camObject.Transform.LocalEulerAngles = new Vector3(45, 180, 0);
        Camera = camObject.AddComponent<Camera>();
        Camera.FieldOfView = 36;

        Case = new SceneObject("phone");
        Case.Layer = 9;
        // On the desk where the camera looks, turned to face it.
        Case.Transform.Position = camObject.Transform.Position + camObject.Transform.Forward * 5.2f;
        Case.Transform.Rotation = camObject.Transform.Rotation;
        Case.AddComponent<MeshFilter>().SharedMesh = PhoneCaseMesh.Build(shape ?? PhoneCaseShape.Standard);
        Renderer = Case.AddComponent<MeshRenderer>();
        Renderer.SharedMaterial = new Material(Shader.Lit);
        Collider = Case.AddComponent<MeshCollider>();
        Host.Frame();
    }

    public Vector2 ScreenCentre => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>The screen point over a spot of the case given in its local frame.</summary>
    public Vector2 ScreenOf(Vector3 local)
    {
        var s = Camera.WorldToScreenPoint(Case.Transform.TransformPoint(local));
        return new Vector2(s.X, s.Y);
    }
}
