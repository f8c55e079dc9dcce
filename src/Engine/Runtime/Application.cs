namespace CaseStudio.Engine;

/// <summary>Facts about the running program and the request to quit.</summary>
public static class Application
{
    static readonly List<Action> QuitHooks = new();

    public static string Version { get; set; } = "1.0.0";
    public static bool IsHeadless { get; set; }
    public static bool IsQuitting { get; internal set; }
    public static bool QuitRequested { get; private set; }
    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Work that must finish before the process ends (background photo writes, final saves).</summary>
    public static void OnQuitting(Action hook) => QuitHooks.Add(hook);

    internal static void RunQuitHooks()
    {
        foreach (var h in QuitHooks.ToArray())
        {
            try { h(); }
            catch (Exception e) { Log.Exception(e, "quit hook"); }
        }
    }

    internal static void Reset()
    {
        QuitHooks.Clear();
        IsQuitting = false;
        QuitRequested = false;
    }
}
