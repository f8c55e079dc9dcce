namespace CaseStudio.Game.Data;

/// <summary>One skin of the skin table.</summary>
public sealed class SkinItemData
{
    public string ID = "";
    public int Index;
    public Rarity Rarity;
    public SkinType Type;
    public bool IsLocked;
}
