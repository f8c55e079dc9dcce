namespace CaseStudio.Engine;

/// <summary>Where the game reads shipped files and writes the player's data.</summary>
public static class Paths
{
    static string? _persistent;
    static string? _assets;

    /// <summary>The player's writable data folder; set by --data-dir, else under the user's data folder.</summary>
    public static string PersistentData
    {
        get => _persistent ??= DefaultPersistent();
        set => _persistent = Path.GetFullPath(value);
    }

    /// <summary>Shipped files, beside the executable (never the working directory).</summary>
    public static string Assets
    {
        get => _assets ??= Path.Combine(AppContext.BaseDirectory, "assets");
        set => _assets = Path.GetFullPath(value);
    }

    public static string DefaultPersistent()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "CaseStudio");
    }

    /// <summary>A path under the data folder; refuses names that would climb out of it.</summary>
    public static string InData(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(PersistentData, relative));
        var root = Path.GetFullPath(PersistentData).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal) && full != root.TrimEnd(Path.DirectorySeparatorChar))
            throw new ArgumentException($"'{relative}' is outside the data folder");
        return full;
    }

    internal static void Reset()
    {
        _persistent = null;
        _assets = null;
    }
}
