using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Case photographs and the textures of finished cases, as PNG files under the data folder. Writes go
/// to a temporary file first, so a crash never leaves a half-written picture under the real name.
/// </summary>
public static class TextureAssetUtils
{
    public static string VARDLE_PATH = "VARDLE";
    public static string PHONE_CLEAR_SPRAY = "PHONE_CLEAR_SPRAY";
    public static string PHONE_CLEAR_ACRYLIC = "PHONE_CLEAR_ACRYLIC";
    public static string PHONE_CLEAR_STENCIL = "PHONE_CLEAR_STENCIL";
    public static string PHONE_CLEAR_MARBLE = "PHONE_CLEAR_MARBLE";

    /// <summary>Writes a photograph into the album folder; false (with a log line) when it could not be written.</summary>
    public static bool SavePhoto(Texture? texture, string fileName)
    {
        if (texture == null)
        {
            Log.Error("SavePhoto texture is null");
            return false;
        }
        return Write(texture, Path.Combine(Paths.PersistentData, VARDLE_PATH), fileName + ".png");
    }

    public static string GetSaveFoodDesignFullPath(string? path) =>
        string.IsNullOrEmpty(path) ? "" : Path.Combine(Paths.PersistentData, VARDLE_PATH, path);

    public static string GetTexturePath(string fileName) => GetSaveFoodDesignFullPath(fileName + ".png");

    public static void DeletePhoto(string fileName)
    {
        var path = GetSaveFoodDesignFullPath(fileName);
        if (path.Length > 0 && File.Exists(path)) File.Delete(path);
    }

    public static bool SaveTexture2D(Texture? texture, string folder, string fileName)
    {
        if (texture == null)
        {
            Log.Error("SaveTexture2D texture is null");
            return false;
        }
        return Write(texture, Path.Combine(Paths.PersistentData, folder), fileName + ".png");
    }

    public static string GetDirtyFullPath(string? path) =>
        string.IsNullOrEmpty(path) ? "" : Path.Combine(Paths.PersistentData, DataLinks.DirtyFolder(), path);

    public static IEnumerator LoadTextrue(string fileName, Action<Texture> callback) => Load(GetSaveFoodDesignFullPath(fileName + ".png"), callback);

    public static IEnumerator LoadDirtyTextrue(string fileName, Action<Texture> callback) => Load(GetDirtyFullPath(fileName + ".png"), callback);

    /// <summary>Reads and decodes a PNG off the main thread; the callback runs only when both worked.</summary>
    static IEnumerator Load(string path, Action<Texture> callback)
    {
        var read = File.Exists(path) ? File.ReadAllBytesAsync(path) : Task.FromException<byte[]>(new FileNotFoundException(path));
        yield return Wait.Until(() => read.IsCompleted);
        yield return Wait.EndOfFrame;
        if (read.IsCompletedSuccessfully)
        {
            var texture = new Texture(1, 1);
            if (texture.LoadImage(read.Result)) callback(texture);
            else Log.Warning("picture could not be decoded: " + path);
        }
        yield return Wait.EndOfFrame;
    }

    /// <summary>Writes a picture atomically; one that cannot be written now is kept and written on the next save.</summary>
    static bool Write(Texture texture, string folder, string fileName) =>
        PendingPhotos.Write(Path.Combine(folder, fileName), texture.EncodeToPng());
}
