/*
 * Keeps a registry of scene names with their build actions and turns an entry into a loaded Scene
 * on request. Load goes straight to Activate, while LoadAsync queues a SceneLoad that Advance
 * moves along each frame until it reaches Activate as well. Activate makes the new scene active
 * before running its build action, because Runtime places new objects in ActiveScene unless a
 * template is being built. Holding and Kept stay outside LoadedScenes, so a single load leaves
 * their objects alone.
 */
namespace CaseStudio.Engine;

/// <summary>Scenes registered by name and build index, loaded single or additive, now or over frames.</summary>
public static class Scenes
{
    /// <summary>Frames an asynchronous load takes to reach 0.9, so progress bars have something to show.</summary>
    public const int AsyncLoadFrames = 6;

    /// <summary>
    /// An entry's position is its build index, so entries are replaced in place and not removed one
    /// by one.
    /// </summary>
    static readonly List<(string Name, Action Build)> Registry = new();
    static readonly List<Scene> LoadedScenes = new();
    static readonly List<SceneLoad> Pending = new();

    public static Scene Holding { get; private set; } = new("__holding", -1, false);
    public static Scene Kept { get; private set; } = new("KeepAcrossLoads", -1, true);
    public static Scene ActiveScene { get; private set; } = new("Untitled", -1, true);

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;
    public static int RegisteredCount => Registry.Count;

    public static event Action<Scene>? SceneLoaded;

    internal static void Reset()
    {
        // Objects of the old engine count as absent, as they would in a new process: a singleton
        // still pointing at one must not stop its successor from taking its place.
        foreach (var scene in LoadedScenes.Append(Kept).Append(Holding))
            foreach (var root in scene.RootsSnapshot()) Forget(root);
        Registry.Clear();
        LoadedScenes.Clear();
        Pending.Clear();
        Holding = new Scene("__holding", -1, false);
        Kept = new Scene("KeepAcrossLoads", -1, true);
        ActiveScene = new Scene("Untitled", -1, true);
        // Listed as loaded, so the first single load also destroys whatever was built in the
        // untitled scene.
        LoadedScenes.Add(ActiveScene);
    }

    /// <summary>
    /// Sets the flags directly instead of going through Lifecycle.Kill, so no OnDisabled or
    /// OnDestroyed runs during a reset.
    /// </summary>
    static void Forget(SceneObject o)
    {
        foreach (var child in o.Transform.ChildrenSnapshot()) Forget(child.SceneObject);
        foreach (var c in o.Components) c.IsDestroyed = true;
        o.IsDestroyed = true;
    }

    /// <summary>Registers a scene; its build index is its place in registration order.</summary>
    public static void Register(string name, Action build)
    {
        var i = Registry.FindIndex(r => r.Name == name);
        // Registering A, B and then A again leaves A at index 0 with the new build action.
        if (i >= 0) Registry[i] = (name, build);
        else Registry.Add((name, build));
    }

    public static bool IsRegistered(string name) => Registry.Exists(r => r.Name == name);

    public static string? NameOf(int buildIndex) =>
        buildIndex >= 0 && buildIndex < Registry.Count ? Registry[buildIndex].Name : null;

    /// <summary>
    /// If a name was loaded additively twice, this finds the earlier scene, and Unload works on
    /// that one.
    /// </summary>
    public static Scene? GetLoaded(string name) => LoadedScenes.Find(s => s.Name == name);

    public static void Load(string name, LoadMode mode = LoadMode.Single) => Activate(name, mode);

    public static void Load(int buildIndex, LoadMode mode = LoadMode.Single) =>
        Activate(NameOf(buildIndex) ?? throw new ArgumentException($"no scene at build index {buildIndex}"), mode);

    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single)
    {
        // Checked now so the caller gets the exception, rather than Advance some frames later.
        if (!IsRegistered(name)) throw new ArgumentException($"scene '{name}' is not registered");
        var op = new SceneLoad(name, mode);
        Pending.Add(op);
        return op;
    }

    public static SceneLoad LoadAsync(int buildIndex, LoadMode mode = LoadMode.Single) =>
        LoadAsync(NameOf(buildIndex) ?? throw new ArgumentException($"no scene at build index {buildIndex}"), mode);

    /// <summary>Destroys every object of an additively loaded scene.</summary>
    public static void Unload(string name)
    {
        var scene = GetLoaded(name);
        if (scene == null) return;
        foreach (var root in scene.RootsSnapshot()) EngineObject.DestroyImmediate(root);
        scene.IsLoaded = false;
        LoadedScenes.Remove(scene);
        // The scene added last among those left becomes active; with none left an empty one stands
        // in, so ActiveScene is not null.
        if (ActiveScene == scene) ActiveScene = LoadedScenes.Count > 0 ? LoadedScenes[^1] : new Scene("Untitled", -1, true);
    }

    /// <summary>Advances pending asynchronous loads; called once a frame by the runtime.</summary>
    internal static void Advance()
    {
        if (Pending.Count == 0) return;
        // Works on a copy because finished loads leave the list and their handlers may queue new
        // ones, which begin next frame.
        foreach (var op in Pending.ToArray())
        {
            op.FramesLoading++;
            // The first frame gives 0.15 and the third 0.45; a load held back keeps counting, but
            // the cap holds it at 0.9.
            op.Progress = MathF.Min(0.9f, 0.9f * op.FramesLoading / AsyncLoadFrames);
            if (op.Progress < 0.9f || !op.AllowSceneActivation) continue;
            // Removed before activation, so a handler that throws cannot make the same load run
            // again next frame.
            Pending.Remove(op);
            Activate(op.SceneName, op.Mode);
            op.Finish();
        }
    }

    static void Activate(string name, LoadMode mode)
    {
        var index = Registry.FindIndex(r => r.Name == name);
        // Comes before the old scenes are destroyed, so an unknown name leaves them untouched.
        if (index < 0) throw new ArgumentException($"scene '{name}' is not registered");
        if (mode == LoadMode.Single)
        {
            foreach (var scene in LoadedScenes.ToArray())
            {
                // Destroys at once rather than at the end of the frame, so the old roots are dealt
                // with before the new scene builds.
                foreach (var root in scene.RootsSnapshot()) EngineObject.DestroyImmediate(root);
                scene.IsLoaded = false;
            }
            LoadedScenes.Clear();
        }
        var next = new Scene(name, index, true);
        LoadedScenes.Add(next);
        var previous = ActiveScene;
        ActiveScene = next;
        // A failing build is only logged: the scene stays loaded with what was built so far, and
        // SceneLoaded is still raised.
        try { Registry[index].Build(); }
        catch (Exception e) { Log.Exception(e, $"building scene '{name}'"); }
        // Hands the active role back after an additive build, unless that build itself made a
        // single load that unloaded the previous scene.
        if (mode == LoadMode.Additive && previous.IsLoaded) ActiveScene = previous;
        SceneLoaded?.Invoke(next);
    }
}
