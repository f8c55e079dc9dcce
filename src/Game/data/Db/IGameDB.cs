/*
 * Lets state models load, save and sync their rows without depending on SQLite or on how GameDB
 * opens its file.
 */
namespace CaseStudio.Game.Data;

/// <summary>What state models need of the state database.</summary>
public interface IGameDB
{
    void Terminate();
    bool InitDB();
    void InitLocalDB();
    bool RegisterAndInitSharedState(string tableName);
    string LoadSyncInfo(string key);
    bool SaveSyncInfo(string key, string value);
    T? LoadState<T>() where T : class, IStateData, new();
    bool SetStateDataAsOutdated();
    bool UpdateState(string stateId, string data);
    /// <summary>
    /// In GameDB this marks the row Updated, so GetOutdatedData passes over it, unlike after
    /// UpdateState.
    /// </summary>
    bool SyncState(string stateId, string data);
    int SetSyncStatus(SyncStatus oldStatus, SyncStatus newStatus);
    SyncUpdates GetOutdatedData();
    int GetOutdatedData(Dictionary<string, string> outdated);
    List<string> GetAllConfigTableNames();
}
