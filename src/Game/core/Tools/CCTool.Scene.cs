using System.Numerics;
using CaseStudio.Engine;

public static partial class CCTool
{
    public static Vector3 GetSceneToScreenPos(Vector3 WorldPosition) => Camera.Main?.WorldToScreenPoint(WorldPosition) ?? Vector3.Zero;

    /// <summary>The main camera's world point of a screen point whose z is the distance in front of the camera.</summary>
    public static Vector3 GetScreenToUIWorldPos(Vector3 ScreenPos) => Camera.Main?.ScreenToWorldPoint(ScreenPos) ?? Vector3.Zero;

    public static Vector3 GetSceneToUIWorldPos(Vector3 SceneWorldPos)
    {
        var camera = Camera.Main;
        if (camera == null) return Vector3.Zero;
        return camera.ScreenToWorldPoint(camera.WorldToScreenPoint(SceneWorldPos)) with { Z = 0 };
    }

    public static Vector2 GetSceneSize(float z) => Camera.Main is { } c ? GetSceneSize(c, z) : Vector2.Zero;

    /// <summary>The visible world size at depth <paramref name="z"/>: the width between the screen corners and the top corner's height.</summary>
    public static Vector2 GetSceneSize(Camera camera, float z)
    {
        var d = camera.WorldToScreenPoint(new Vector3(0, 0, z)).Z;
        var a = camera.ScreenToWorldPoint(new Vector3(0, 0, d));
        var b = camera.ScreenToWorldPoint(new Vector3(Screen.Width, Screen.Height, d));
        return new Vector2(MathF.Abs(a.X - b.X), MathF.Abs(b.Y));
    }

    public static void SetOpacity(SceneObject obj, string colorName, float opacity)
    {
        var renderer = obj.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        foreach (var m in renderer.Materials)
            if (m != null) m.SetColor(colorName, m.GetColor(colorName).WithAlpha(opacity));
    }

    public static void SetColor(SceneObject obj, Color color)
    {
        var renderer = obj.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        foreach (var m in renderer.Materials)
            if (m != null) m.Color = color;
    }

    public static void SetMaterialAlpha(Material pMat, float pAlpha) => pMat.Color = pMat.Color.WithAlpha(Math.Clamp(pAlpha, 0f, 1f));

    /// <summary>The image file at the path decoded into a new texture and made a sprite; null when there is no such file.</summary>
    public static Sprite? GetSprite(string pPath, bool nonReandable)
    {
        var texture = LoadTexture(pPath);
        return texture == null ? null : TextureToSprite(texture);
    }

    internal static Texture? LoadTexture(string path)
    {
        if (!File.Exists(path)) return null;
        if (!PngCodec.TryDecode(File.ReadAllBytes(path), out var w, out var h, out var rgba)) return null;
        var texture = new Texture(w, h);
        texture.SetPixels(rgba);
        texture.Apply();
        return texture;
    }
}
