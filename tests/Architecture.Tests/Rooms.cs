using ArchUnitNET.Domain;

namespace CaseStudio.ArchitectureTests;

/// <summary>The game's rooms, which room a type lives in, and which rooms each may use.</summary>
public static class Rooms
{
    public const string Core = "Core", Data = "Data", Stage = "Stage", Art = "Art", Flow = "Flow";

    /// <summary>Bottom to top; the feature rooms share a level and do not use one another.</summary>
    static readonly Dictionary<string, int> Level = new()
    {
        [Core] = 0,
        [Data] = 1,
        [Stage] = 2,
        ["Painting"] = 3,
        ["Crafting"] = 3,
        ["Results"] = 3,
        ["SideModes"] = 3,
        ["AirPod"] = 3,
        ["Services"] = 3,
        [Flow] = 4,
    };

    public static IEnumerable<string> All => Level.Keys.Append(Art);

    /// <summary>The room of a game type, by its namespace; null for a type outside the game.</summary>
    public static string? Of(IType type)
    {
        var ns = type.Namespace.FullName;
        if (ns.StartsWith("CaseStudio.Game.", StringComparison.Ordinal)) return ns.Split('.')[2];
        if (ns == "CaseStudio.Game") return null;
        // The framework namespaces the design gives, and the global namespace, are core; the publisher's
        // plug-in namespace and the debug overlay's pieces are services; the camera controller is flow's.
        if (ns == "Quillat.QLPlugins") return "Services";
        if (ns == "Pellora" && type.Name is "FpsHudDrag" or "PellHudFPS") return "Services";
        if (ns == "pemdar.tools.thirdPersonController") return Flow;
        return Core;
    }

    /// <summary>Whether code in <paramref name="from"/> may use a type of <paramref name="to"/>.</summary>
    public static bool MayUse(string from, string to)
    {
        if (from == to || to == Art) return true;
        if (from == Art) return to == Core;
        var a = Level[from];
        var b = Level[to];
        return b < a;
    }
}
