namespace CaseStudio.Engine;

/// <summary>
/// Assets by resource path. Builders are registered in code (templates, procedural sprites, data
/// assets) and built once on first load; text assets come from files under assets/. A path that
/// loads nothing answers null, never throws.
/// </summary>
public static class Resources
{
    /// <summary>Builds an asset for a path it recognises, or answers null (prefix families such as sprite folders).</summary>
    public delegate object? Provider(string path, Type requested);

    static readonly Dictionary<string, Func<object>> Builders = new(StringComparer.Ordinal);
    static readonly Dictionary<string, object> Cache = new(StringComparer.Ordinal);
    static readonly List<(string Prefix, Provider Build, Func<IEnumerable<string>>? List)> Providers = new();

    /// <summary>File endings tried for a text asset, in order.</summary>
    static readonly string[] TextEndings = [".csv", ".txt", ".json", ".bytes", ""];

    public static int CachedCount => Cache.Count;

    internal static void Reset()
    {
        Builders.Clear();
        Cache.Clear();
        Providers.Clear();
    }

    public static void Register<T>(string path, Func<T> builder) where T : class
    {
        Builders[Normalize(path)] = builder;
        Cache.Remove(Normalize(path));
    }

    /// <summary>Registers a builder for every path under <paramref name="prefix"/>; <paramref name="list"/> names them for LoadAll.</summary>
    public static void RegisterProvider(string prefix, Provider provider, Func<IEnumerable<string>>? list = null) =>
        Providers.Add((Normalize(prefix), provider, list));

    public static bool IsRegistered(string path) => Builders.ContainsKey(Normalize(path));

    public static T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        var key = Normalize(path);
        if (Cache.TryGetValue(key, out var cached))
        {
            if (cached is EngineObject eo && !eo.Exists()) Cache.Remove(key);
            else return cached as T;
        }
        var built = Build(key, typeof(T));
        if (built == null) return null;
        if (built is Asset a) a.ResourcePath ??= key;
        Cache[key] = built;
        return built as T;
    }

    public static object? Load(string path, Type type)
    {
        var key = Normalize(path);
        if (Cache.TryGetValue(key, out var cached)) return type.IsInstanceOfType(cached) ? cached : null;
        var built = Build(key, type);
        if (built != null) Cache[key] = built;
        return built != null && type.IsInstanceOfType(built) ? built : null;
    }

    /// <summary>Every asset of type <typeparamref name="T"/> under a folder, in path order.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = Normalize(folder).TrimEnd('/');
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var p in Builders.Keys) if (Under(p, prefix)) paths.Add(p);
        foreach (var (pre, _, list) in Providers)
            if (list != null && (Under(pre, prefix) || Under(prefix, pre.TrimEnd('/'))))
                foreach (var p in list()) if (Under(Normalize(p), prefix)) paths.Add(Normalize(p));
        var result = new List<T>();
        foreach (var p in paths) if (Load<T>(p) is { } t) result.Add(t);
        return result;
    }

    /// <summary>
    /// Forgets the asset built for a path, keeping its builder: the next load builds it afresh. For
    /// large assets that one moment needs, which the cache would otherwise keep for the whole run.
    /// </summary>
    public static void Unload(string path) => Cache.Remove(Normalize(path));

    /// <summary>Drops cached assets nothing else holds; cheap and safe to call often.</summary>
    public static void UnloadUnusedAssets()
    {
        foreach (var (k, v) in Cache.ToArray())
            if (v is EngineObject e && e.IsDestroyed) Cache.Remove(k);
    }

    static bool Under(string path, string prefix) =>
        prefix.Length == 0 || path.StartsWith(prefix + "/", StringComparison.Ordinal) || path == prefix;

    static object? Build(string key, Type type)
    {
        try
        {
            if (Builders.TryGetValue(key, out var builder)) return BuildWith(() => builder());
            foreach (var (prefix, provider, _) in Providers)
                if (key.StartsWith(prefix, StringComparison.Ordinal))
                {
                    var r = BuildWith(() => provider(key, type));
                    if (r != null) return r;
                }
            if (type == typeof(TextAsset) || type == typeof(object)) return LoadText(key);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"loading resource '{key}'");
        }
        return null;
    }

    /// <summary>Builders run with new objects placed in the holding area, so templates stay inert.</summary>
    static object? BuildWith(Func<object?> build)
    {
        Runtime.TemplateDepth++;
        try { return build(); }
        finally { Runtime.TemplateDepth--; }
    }

    static TextAsset? LoadText(string key)
    {
        var root = Paths.Assets;
        foreach (var ending in TextEndings)
        {
            var file = Path.Combine(root, key + ending);
            if (!File.Exists(file)) continue;
            var bytes = File.ReadAllBytes(file);
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
            return new TextAsset(text, bytes);
        }
        return null;
    }

    static string Normalize(string path) => path.Replace('\\', '/').Trim();
}
