/*
 * Climbs from the running program's folder towards the root and returns the first existing build
 * under src/CaseStudio/bin, preferring Release to Debug at each level, or null when none is found.
 */
namespace CaseStudio.Bench;

/// <summary>Finds the built game executable next to this checkout.</summary>
public static class GameExecutable
{
    public static string? Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var src = Path.Combine(dir.FullName, "src", "CaseStudio", "bin");
            if (!Directory.Exists(src)) continue;
            foreach (var config in new[] { "Release", "Debug" })
            {
                var exe = Path.Combine(src, config, "net10.0", OperatingSystem.IsWindows() ? "CaseStudio.exe" : "CaseStudio");
                if (File.Exists(exe)) return exe;
            }
        }
        return null;
    }
}
