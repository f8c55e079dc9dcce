using System.Diagnostics.CodeAnalysis;

namespace CaseStudio.Engine;

public static class ObjectExtensions
{
    /// <summary>False for null and for anything destroyed: the engine's "is it there".</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? o) => o is not null && !o.IsDestroyed;
}
