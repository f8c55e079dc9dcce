namespace CaseStudio.Game.Data;

/// <summary>Rows changed since the last sync: state rows by id, and shared rows by table.</summary>
public sealed class SyncUpdates
{
    public Dictionary<string, string> playerData = new(StringComparer.Ordinal);
    public Dictionary<string, List<string>> listStateData = new(StringComparer.Ordinal);
}
