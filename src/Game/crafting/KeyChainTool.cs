namespace CaseStudio.Game;

/// <summary>The keychain phase at the end of an order: its pop-ups and the keychain model on the case.</summary>
public static class KeyChainTool
{
    /// <summary>The chest collection is part of this game.</summary>
    public static bool UseKeychainChest => true;
}
