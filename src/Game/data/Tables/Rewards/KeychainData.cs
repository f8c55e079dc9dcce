namespace CaseStudio.Game.Data;

/// <summary>One keychain and how it is earned.</summary>
public sealed class KeychainData
{
    public string ID = "";
    public KeychainState State;
    public bool CanUse;

    public string GetIconPath() => "UI/Keychain/icon_" + ID;

    public string GetSelectIconPath() => "UI/Keychain/icon_" + ID + "_select";
}
