namespace CaseStudio.Game.Data;

/// <summary>A returning customer: when she comes back and what is dirty.</summary>
public sealed class ClientData
{
    public int Day;
    public int SmallIndex;
    public CleanMode CleanMode;
    public int DirtyType;
    public string TextContent = "";
}
