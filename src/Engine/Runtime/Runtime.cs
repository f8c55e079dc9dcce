using System.Diagnostics;

namespace CaseStudio.Engine;

/// <summary>
/// The engine's world and its frame: input → events → starts → fixed steps → update → routines →
/// tweens → animation → late update → draw → end-of-frame routines → destroys.
/// </summary>
public static class Runtime
{
    internal static readonly RoutineScheduler Routines = new();
    internal static readonly TweenManager Tweens = new();
    internal static readonly Destroyer Destroys = new();
    internal static int TemplateDepth;
    static readonly Dictionary<FrameStage, List<(string Name, Action Run)>> Systems = new();
    static readonly List<(string Name, Action Run)> ResetHooks = new();
    static Stopwatch _real = Stopwatch.StartNew();
    static bool _quitSent;

    /// <summary>Bumped by every reset; engine systems that register themselves lazily compare it.</summary>
    internal static int Generation { get; private set; }

    /// <summary>The wall clock in seconds; the headless host replaces it with simulated time.</summary>
    public static Func<double> RealClock { get; set; } = () => _real.Elapsed.TotalSeconds;

    /// <summary>True inside OnFixedUpdate and fixed-step routines.</summary>
    public static bool InFixedStep { get; private set; }

    /// <summary>Where new objects go: the active scene, or the holding area while a template is built.</summary>
    internal static Scene ConstructionScene => TemplateDepth > 0 ? Scenes.Holding : Scenes.ActiveScene;

    public static int LiveComponentCount => Lifecycle.Live.Count;
    public static int RoutineCount => Routines.Count;

    /// <summary>Clears every object, routine, tween, scene, resource and registration: a fresh engine.</summary>
    public static void Reset()
    {
        Tweens.Reset();
        Routines.Reset();
        Destroys.Reset();
        Lifecycle.Reset();
        Scenes.Reset();
        Resources.Reset();
        Systems.Clear();
        DrawList.Reset();
        Graphics.Reset();
        UI.UISystem.Reset();
        Time.Reset();
        Log.ResetOnce(); // a fresh run warns afresh, developer lines on
        Input.Reset();
        Screen.Reset();
        TemplateDepth = 0;
        Generation++;
        _quitSent = false;
        _real = Stopwatch.StartNew();
        RealClock = () => _real.Elapsed.TotalSeconds;
        Application.Reset();
        foreach (var hook in ResetHooks.ToArray()) hook.Run();
    }

    /// <summary>
    /// Adds work that every reset runs once the engine is fresh, replacing one of the same name; hooks
    /// outlive resets, so code above the engine can forget its own class-level state with it.
    /// </summary>
    public static void AddResetHook(string name, Action run)
    {
        ResetHooks.RemoveAll(h => h.Name == name);
        ResetHooks.Add((name, run));
    }

    /// <summary>Adds a system run at a stage of every frame, replacing one of the same name.</summary>
    public static void AddSystem(FrameStage stage, string name, Action run)
    {
        if (!Systems.TryGetValue(stage, out var list)) Systems[stage] = list = new();
        list.RemoveAll(s => s.Name == name);
        list.Add((name, run));
    }

    public static bool HasSystem(FrameStage stage, string name) =>
        Systems.TryGetValue(stage, out var list) && list.Exists(s => s.Name == name);

    public static void RemoveSystem(FrameStage stage, string name)
    {
        if (Systems.TryGetValue(stage, out var list)) list.RemoveAll(s => s.Name == name);
    }

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds; the host has fed input already.</summary>
    public static void Frame(float unscaledDelta)
    {
        Time.Advance(unscaledDelta);
        RunSystems(FrameStage.Events);
        Lifecycle.RunPendingStarts();

        var steps = 0;
        while (Time.FixedAccumulator >= Time.FixedDeltaTime && steps++ < 8)
        {
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            InFixedStep = true;
            Lifecycle.RunFixedUpdate();
            Routines.ResumeFixed();
            RunSystems(FrameStage.Fixed);
            InFixedStep = false;
        }
        if (steps >= 8) Time.FixedAccumulator = 0; // a long stall drops fixed steps rather than spiralling

        Lifecycle.RunUpdate();
        Scenes.Advance();
        Routines.ResumeAfterUpdate();
        Tweens.Update();
        RunSystems(FrameStage.Animation);
        Lifecycle.RunLateUpdate();
        RunSystems(FrameStage.Draw);
        Routines.ResumeEndOfFrame();
        Destroys.Flush();
    }

    static void RunSystems(FrameStage stage)
    {
        if (!Systems.TryGetValue(stage, out var list)) return;
        for (var i = 0; i < list.Count; i++)
        {
            try { list[i].Run(); }
            catch (Exception e) { Log.Exception(e, $"system {list[i].Name}"); }
        }
    }

    public static void Pause(bool paused)
    {
        Lifecycle.SendPause(paused);
        if (paused) Preferences.Save();
    }

    public static void Focus(bool focused)
    {
        Lifecycle.SendFocus(focused);
        if (!focused) Preferences.Save();
    }

    /// <summary>Delivers quit to every live component once, then saves preferences.</summary>
    public static void Quit()
    {
        if (_quitSent) return;
        _quitSent = true;
        Application.IsQuitting = true;
        Lifecycle.SendQuit();
        Preferences.Save();
        Application.RunQuitHooks();
    }

    /// <summary>Every live component of a type in loaded scenes (and kept objects).</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in AllLiveScenes())
            foreach (var root in scene.Roots)
                list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in AllLiveScenes())
            foreach (var root in scene.Roots)
                if (root.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>The first active object with this name, searching every loaded scene.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var scene in AllLiveScenes())
            foreach (var root in scene.Roots)
                if (FindIn(root, name, o => o.Name == name) is { } o) return o;
        return null;
    }

    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var scene in AllLiveScenes())
            foreach (var root in scene.Roots)
                if (FindIn(root, tag, o => o.Tag == tag) is { } o) return o;
        return null;
    }

    public static List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var scene in AllLiveScenes())
            foreach (var root in scene.Roots) CollectTagged(root, tag, list);
        return list;
    }

    static void CollectTagged(SceneObject o, string tag, List<SceneObject> list)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.Tag == tag) list.Add(o);
        foreach (var c in o.Transform.Children) CollectTagged(c.SceneObject, tag, list);
    }

    static SceneObject? FindIn(SceneObject o, string key, Func<SceneObject, bool> match)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed) return null;
        if (match(o)) return o;
        foreach (var c in o.Transform.Children)
            if (FindIn(c.SceneObject, key, match) is { } found) return found;
        return null;
    }

    static IEnumerable<Scene> AllLiveScenes()
    {
        foreach (var s in Scenes.Loaded) yield return s;
        yield return Scenes.Kept;
    }
}
