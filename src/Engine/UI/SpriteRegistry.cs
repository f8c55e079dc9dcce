namespace CaseStudio.Engine.UI;

/// <summary>
/// Procedural sprites under resource paths: builders for single paths, for path families (a prefix),
/// and a fallback for paths nothing builds. One resource provider serves them all, so sprites
/// load through <see cref="Resources.Load{T}"/> and are built once, on first load.
/// </summary>
public static class SpriteRegistry
{
    static readonly Dictionary<string, Func<Sprite>> Builders = new(StringComparer.Ordinal);
    static readonly List<(string Prefix, Func<string, Sprite?> Build)> Families = new();
    static Func<string, Sprite?>? _fallback;
    static bool _provided;

    internal static void Reset()
    {
        Builders.Clear();
        Families.Clear();
        _fallback = null;
        _provided = false;
    }

    public static void Register(string path, Func<Sprite> build)
    {
        Provide();
        Builders[path] = build;
    }

    public static void RegisterFamily(string prefix, Func<string, Sprite?> build)
    {
        Provide();
        Families.Add((prefix, build));
    }

    /// <summary>What a sprite path with no builder loads (a labelled stand-in, say).</summary>
    public static void SetFallback(Func<string, Sprite?> fallback)
    {
        Provide();
        _fallback = fallback;
    }

    public static bool Has(string path) => Builders.ContainsKey(path);

    static void Provide()
    {
        if (_provided) return;
        _provided = true;
        Resources.RegisterProvider("", Build, () => Builders.Keys.ToArray());
    }

    static object? Build(string path, Type requested)
    {
        if (requested != typeof(Sprite) && requested != typeof(object)) return null;
        if (Builders.TryGetValue(path, out var build)) return Named(build(), path);
        foreach (var (prefix, family) in Families)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && family(path) is { } s) return Named(s, path);
        if (requested != typeof(Sprite)) return null;
        return _fallback?.Invoke(path) is { } f ? Named(f, path) : null;
    }

    /// <summary>Small sprites move into the shared atlas so screens draw in few batches.</summary>
    static Sprite Named(Sprite s, string path)
    {
        if (string.IsNullOrEmpty(s.Name)) s.Name = path;
        return UIAtlas.Shared.Pack(s);
    }
}
