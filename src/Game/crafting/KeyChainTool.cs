namespace CaseStudio.Game;

/// <summary>The keychain phase at the end of an order: its pop-ups and the keychain model on the case.</summary>
public static class KeyChainTool
{
    /// <summary>The chest collection is part of this game.</summary>
    public static bool UseKeychainChest => true;

    /// <summary>Opens the keychain pop-up; it is not in the game yet, so what follows it runs at once.</summary>
    public static void CreateKeyChainPopup(Action? onOver) => onOver?.Invoke();

    /// <summary>Closes the keychain and reward pop-ups; none is open while they are not in the game.</summary>
    public static void ClearKeychainPopup() { }
}
