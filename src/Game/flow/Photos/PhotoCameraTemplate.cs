using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The play scene's photograph camera: orthographic, drawing into a 512 × 512 picture with a clear
/// background; while it photographs it sees only the case root's objects (see <see cref="PhoneScreenShot"/>).
/// </summary>
public static class PhotoCameraTemplate
{
    public const int Size = 512;

    public static Camera Build(Transform parent)
    {
        var o = SceneObject.Create("PhotoCamera", parent);
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 1f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.Clear;
        camera.Depth = -10;
        camera.TargetTexture = new RenderTexture(Size, Size, 24) { Name = "PhotoTarget" };
        o.AddComponent<PhoneScreenShot>();
        o.SetActive(false);
        return camera;
    }
}
