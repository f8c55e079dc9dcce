namespace CaseStudio.Game;

/// <summary>The key and chest rules; decides once per order whether a step earns a key.</summary>
public sealed class KeychainControl : SingletonTool<KeychainControl>
{
    public bool CanGainKey;
    public GameStepType GainKeyStep;

    public override void Init() { }

    /// <summary>No key can be earned until the keychain collection is in the game.</summary>
    public void RandomCanGainKey(List<GameStepType> steps) => CanGainKey = false;

    /// <summary>Whether the chest pop-up is due after a result; never until the keychain collection is in the game.</summary>
    public bool CanOpenPopup() => false;
}
