using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>Screen-sized captures, rectangles, scaling and PNG files for the debug photo tool.</summary>
public static class CCShot
{
    /// <summary>The folder for throw-away files.</summary>
    public static string TemporaryCachePath => Path.Combine(Path.GetTempPath(), "CaseStudio");

    public static Texture GetScreenShot(float ratio)
    {
        int w = (int)(Screen.Width * ratio), h = (int)(Screen.Height * ratio);
        return Capture([Camera.Main], w, h, new ScreenRect(0, 0, w, h));
    }

    /// <summary>A full-height strip centred on the screen, <paramref name="_ShotWidth"/> wide on a 768-pixel-high screen.</summary>
    public static Texture GetScreenShotWithWidth(int _ShotWidth, Camera? pCamera = null)
    {
        var w = (int)(Screen.Height / 768f * _ShotWidth);
        return Capture([pCamera ?? Camera.Main], Screen.Width, Screen.Height, new ScreenRect((int)((Screen.Width - w) * 0.5f), 0, w, Screen.Height));
    }

    public static Texture GetScreenShotWithRect(ScreenRect pRect, Camera? pCamera = null) =>
        Capture([pCamera ?? Camera.Main], (int)pRect.Width, (int)pRect.Height, pRect);

    public static Texture GetScreenShotWithRectaa(ScreenRect pRect, Camera? pCamera = null) =>
        Capture([pCamera ?? Camera.Main], Screen.Width, Screen.Height, pRect);

    public static Texture CaptureCameras(ScreenRect rect, Camera?[] cameras) => Capture(cameras, Screen.Width, Screen.Height, rect);

    /// <summary>A bilinear resample into a new texture of the target size.</summary>
    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var result = new Texture(targetWidth, targetHeight);
        for (var y = 0; y < targetHeight; y++)
            for (var x = 0; x < targetWidth; x++)
                result.SetPixel(x, y, source.Sample(x / (float)targetWidth, y / (float)targetHeight));
        result.Apply();
        return result;
    }

    /// <summary>Writes the texture into the temporary folder under the plain file name; "" without a texture.</summary>
    public static string SaveTexture(string fileName, Texture? texture)
    {
        if (texture == null) return "";
        // Only the last part of the name counts, so a name cannot reach outside the folder.
        var name = Path.GetFileName(fileName ?? "");
        if (name.Length == 0) return "";
        Directory.CreateDirectory(TemporaryCachePath);
        var path = Path.Combine(TemporaryCachePath, name);
        if (File.Exists(path)) File.Delete(path);
        File.WriteAllBytes(path, texture.EncodeToPng());
        return path;
    }

    public static string GetTexturePersistentDataPath(string pTextureName) =>
        Path.Combine(Paths.PersistentData, Path.GetFileName(pTextureName) + ".png");

    public static void SaveTextureToPersistentDataPath(Texture pTargetTexture, string pTextureName) =>
        File.WriteAllBytes(GetTexturePersistentDataPath(pTextureName), pTargetTexture.EncodeToPng());

    public static void DeleteTextureInPersistentDataPath(string pTextureName)
    {
        var path = GetTexturePersistentDataPath(pTextureName);
        if (File.Exists(path)) File.Delete(path);
    }

    static Texture Capture(Camera?[] cameras, int width, int height, ScreenRect rect)
    {
        var target = new RenderTexture(Math.Max(1, width), Math.Max(1, height), 24);
        foreach (var camera in cameras)
        {
            if (camera == null) continue;
            camera.TargetTexture = target;
            camera.Render();
            camera.TargetTexture = null;
        }
        RenderTexture.Active = target;
        var texture = new Texture(Math.Max(1, (int)rect.Width), Math.Max(1, (int)rect.Height));
        texture.ReadPixels(rect, 0, 0);
        RenderTexture.Active = null;
        target.Release();
        EngineObject.Destroy(target);
        texture.Apply();
        return texture;
    }
}
