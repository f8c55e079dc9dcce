using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>Crash breadcrumbs go to the game log.</summary>
public static class QLPCrashTool
{
    public static void AddBreadCrumb(string log) => Log.Info("breadcrumb: " + log);
}
