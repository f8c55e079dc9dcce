using CaseStudio.Engine;
using CaseStudio.Game;

namespace FileSyncTool;

/// <summary>The settings record of the design-table synchronisation, read from "GLD/_ComFileSyncTool".</summary>
public class ComFileSyncTool : Asset
{
    public const string CREATE_ASSET_PATH = "Assets/_Game/GLD/Resources/GLD/";
    const string ResourcePathOfAsset = "GLD/_ComFileSyncTool";

    static ComFileSyncTool? m_Instance;

    internal static void ResetStatics() => m_Instance = null;

    public bool EnableSync;
    public List<SyncFileItem> FileItems = new();
    public string SpreadsheetId = "";

    /// <summary>Loaded on first read and whenever the cached asset is gone; null when there is none.</summary>
    public static ComFileSyncTool? Instance
    {
        get
        {
            if (!m_Instance.Exists()) m_Instance = CaseStudio.Engine.Resources.Load<ComFileSyncTool>(ResourcePathOfAsset);
            return m_Instance;
        }
    }
}
