namespace CaseStudio.Engine;

/// <summary>
/// The named sorting layers, drawn in the order they are listed: a renderer on a later layer draws over
/// one on an earlier layer whatever their distances. "Default" is always there and comes first unless
/// the game lists it elsewhere.
/// </summary>
public static class SortingLayer
{
    public const string DefaultName = "Default";

    static readonly List<string> Names = [DefaultName];

    /// <summary>The layers, first drawn first.</summary>
    public static IReadOnlyList<string> Layers => Names;

    /// <summary>Lists the layers in drawing order; "Default" is put first when the list leaves it out.</summary>
    public static void Define(params string[] names)
    {
        Names.Clear();
        if (Array.IndexOf(names, DefaultName) < 0) Names.Add(DefaultName);
        foreach (var n in names)
            if (!string.IsNullOrEmpty(n) && !Names.Contains(n)) Names.Add(n);
    }

    public static bool Exists(string? name) => name != null && Names.Contains(name);

    /// <summary>Where the layer sits in drawing order; an unknown name sorts as "Default".</summary>
    public static int GetLayerValueFromName(string? name)
    {
        var i = name == null ? -1 : Names.IndexOf(name);
        return i >= 0 ? i : Names.IndexOf(DefaultName);
    }

    internal static void Reset() => Define(DefaultName);
}
