namespace FileSyncTool;

/// <summary>One design table of the synchronisation settings and the file that stores it.</summary>
[Serializable]
public class SyncFileItem
{
    public bool FoldOut = true;
    public bool EnableSync = true;
    public string Note = "";
    public string TableName = "";
    public string LocalFilePath = "";
    public string? UpdateTime;
}
