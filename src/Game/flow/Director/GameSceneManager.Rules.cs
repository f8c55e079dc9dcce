using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// What the keychain step reads and writes of the director.
public sealed partial class GameSceneManager
{
    /// <summary>The drag hint of the keychain on the case, once shown in this order.</summary>
    public SceneObject? KeyHandTip;
}
