namespace CaseStudio.Game.Data;

/// <summary>One chest opening: the keychain it gives on its set opening, and coins otherwise.</summary>
public sealed class ChestData
{
    public string ID = "";
    public int DefaultCount;
    public int HardCount;
    public int MinCoinCount;
    public int MaxCoinCount;

    public string GetIconPath() => "UI/Keychain/icon_" + ID;
}
