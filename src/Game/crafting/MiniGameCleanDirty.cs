using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The returning client's cleaning game: decides whether the coming customer brings back a dirty case.</summary>
public sealed class MiniGameCleanDirty : ComponentSingleton<MiniGameCleanDirty>
{
    /// <summary>The coming customer is a returning client whose old case is to be cleaned.</summary>
    public bool nextReturn;

    /// <summary>The recorded case she brings back; none while nobody comes back.</summary>
    public CleanData? CurData;

    /// <summary>This visit's row of the returning-clients table (her speech); none while nobody comes back.</summary>
    public ClientData? ClientData;

    /// <summary>The day and order index at which the case she brings back was made.</summary>
    public int CurCleanDay, CurSmallIndex;

    public SceneObject? DirtyPhone;

    /// <summary>The folder under the data folder holding the textures of the case being cleaned.</summary>
    public string FirstPath = "";

    /// <summary>What the cleaning game is cleaning now.</summary>
    public CleanMode CleanMode;

    /// <summary>The charging port is cleaned rather than the case.</summary>
    public bool Charging => CleanMode == CleanMode.ChargingPort;

    /// <summary>With no saved finished case there is nobody to come back, so no return visit is prepared.</summary>
    public void InitModePhone() => nextReturn = false;
}
