using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The chest-opening pop-up; not in the game until the keychain collection is, so none is made.</summary>
public sealed class OpenChestPopup : Component
{
    public static OpenChestPopup? Create() => null;
}
