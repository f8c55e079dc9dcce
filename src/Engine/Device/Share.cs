namespace CaseStudio.Engine;

/// <summary>
/// The desktop's share sheet: the picture is written to the "Shared" folder in the data folder, a
/// toast says so in plain words (the full path goes to the log), and the result arrives on a later
/// frame, as a phone's would.
/// </summary>
public static class Share
{
    public const string FolderName = "Shared";
    public const string Target = "Shared folder";

    /// <summary>What the toast says once the picture is saved.</summary>
    public const string SavedText = "Saved to your photos folder (" + FolderName + ")";

    /// <summary>Shares a texture as a PNG file named <paramref name="fileName"/> (the share sheet takes "Image.png").</summary>
    public static void Picture(Texture texture, string fileName, string text, Action<ShareResult>? done) =>
        Picture(texture.EncodeToPng(), fileName, text, done);

    /// <summary>Writes <paramref name="png"/> as <paramref name="fileName"/> (made unique with the time) and reports.</summary>
    public static void Picture(byte[] png, string fileName, string text, Action<ShareResult>? done)
    {
        ShareResult result;
        try
        {
            var name = SafeName(fileName);
            var folder = Paths.InData(FolderName);
            Directory.CreateDirectory(folder);
            var path = Paths.InData(Path.Combine(FolderName, $"{DateTime.Now:yyyyMMdd-HHmmss-fff}_{name}"));
            File.WriteAllBytes(path, png);
            Log.Info($"shared picture written to {path} with text '{text}'");
            Toast.Show(SavedText);
            result = new ShareResult(true, Target, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"share failed: {e.Message}");
            Toast.Show("Could not save the picture");
            result = new ShareResult(false, Target, null);
        }
        if (done != null) Tweens.DelayedCall(0f, () => done(result), ignoreTimeScale: true);
    }

    /// <summary>The name's last part, with characters a file name cannot hold replaced; "Image.png" when nothing is left.</summary>
    static string SafeName(string fileName)
    {
        var name = Path.GetFileName(fileName ?? "");
        foreach (var c in Path.GetInvalidFileNameChars()) name = name.Replace(c, '_');
        name = name.Trim().TrimStart('.');
        if (name.Length == 0) return "Image.png";
        return name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? name : name + ".png";
    }
}
