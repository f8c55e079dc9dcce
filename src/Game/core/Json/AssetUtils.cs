using CaseStudio.Engine;

namespace Quillat;

/// <summary>Files shipped with the game.</summary>
public static class AssetUtils
{
    /// <summary>
    /// Copies a shipped file (a path under the shipped-files folder) to <paramref name="destination"/>, replacing
    /// what is there. False when the file does not exist or the copy fails; a path that climbs out of the shipped
    /// folder is refused.
    /// </summary>
    public static bool CopyStreamingAssetsFile(string relativePath, string destination)
    {
        try
        {
            var root = Path.GetFullPath(Paths.Assets).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
            var source = Path.GetFullPath(Path.Combine(Paths.Assets, relativePath));
            if (!source.StartsWith(root, StringComparison.Ordinal))
            {
                Log.Error($"CopyStreamingAssetsFile: '{relativePath}' is outside the shipped files");
                return false;
            }
            if (!File.Exists(source)) return false;
            File.Copy(source, destination, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"CopyStreamingAssetsFile: {relativePath} -> {destination}: {e.Message}");
            return false;
        }
    }

    /// <summary>Shipped files are plain files on the desktop; there is nothing to unpack.</summary>
    public static void UnzipAndroidStreamingAsset() { }
}
