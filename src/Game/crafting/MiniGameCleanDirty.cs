using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The returning client's set-up: once per play-scene load it decides whether this order slot brings
/// back a case the player finished earlier, picks one at random among those not yet back, and rebuilds
/// it, hidden, under the case root with the dirt of the table's row.
/// </summary>
public sealed partial class MiniGameCleanDirty : ComponentSingleton<MiniGameCleanDirty>
{
    public const string dirtyPhone = "Prefabs/phone_dirty";
    public const string AcrylicClear = "Prefabs/phone_Acrylic_clear";

    public List<ClientData> clients = new();

    /// <summary>What the cleaning game is cleaning now.</summary>
    public CleanMode CleanMode;

    /// <summary>The coming customer is a returning client whose old case is to be cleaned.</summary>
    public bool nextReturn;

    /// <summary>The rebuilt dirty case, hidden until the cleaning starts.</summary>
    public SceneObject? DirtyPhone;

    /// <summary>The recorded case she brings back; none while nobody comes back.</summary>
    public CleanData? CurData;

    /// <summary>This visit's row of the returning-clients table (her speech); none while nobody comes back.</summary>
    public ClientData? ClientData;

    /// <summary>The folder under the data folder holding the textures of the case being cleaned.</summary>
    public string FirstPath = "";

    /// <summary>The object whose material slot <see cref="MatIndex"/> holds the mud.</summary>
    public SceneObject? TargetClean;

    /// <summary>The day and order index at which the case she brings back was made.</summary>
    public int CurCleanDay, CurSmallIndex;

    public LocalPhoneData? localPhoneData;
    public int CharingPhoneIndex = 1;
    public SceneObject? acrylic;
    public Material? mat;
    public int MatIndex;

    public string cleanChargingPath => string.Format(CultureInfo.InvariantCulture, "phone_clean_0{0}", CharingPhoneIndex);

    /// <summary>The charging port is cleaned rather than the case.</summary>
    public bool Charging => CleanMode == CleanMode.ChargingPort;

    static GameSaveDataModule? Save => GameDBManager.Instance?.normalData;

    public List<CleanData> data => Save?.CleanDatas ?? [];

    public List<HadCleanData> hadCleanDatas => Save?.HadCleanDatas ?? [];

    public bool HadCleanThisLevel => ReturningClientRules.HadCleanAt(hadCleanDatas, GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex);

    /// <summary>Decides on this slot's returning client and, when one comes, rebuilds her case.</summary>
    public void InitModePhone()
    {
        if (GameSettingPrefs.CleanGroup && !HadCleanThisLevel && data.Count > 0)
        {
            InitGld();
            nextReturn = IsNextReturnClient();
            if (GameSettingPrefs.CleanTimes < data.Count)
            {
                if (!nextReturn || CurData == null) return;
                Rebuild();
                return;
            }
        }
        nextReturn = false;
    }

    public void InitGld() => clients = ReturningClientsGld.GetInstance().ClientDatas;

    /// <summary>Chooses the case that comes back at this slot; false when none does.</summary>
    public bool IsNextReturnClient()
    {
        var row = ReturningClientRules.RowFor(clients, GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex);
        ClientData = row;
        if (row == null || data.Count == 0) return false;
        var left = ReturningClientRules.Candidates(data, hadCleanDatas, row.CleanMode);
        if (left.Count == 0) return false;
        var pick = left[Rand.Range(0, left.Count)];
        CurCleanDay = pick.DayIndex;
        CurSmallIndex = pick.SmallIndex;
        CurData = pick;
        return true;
    }
}
