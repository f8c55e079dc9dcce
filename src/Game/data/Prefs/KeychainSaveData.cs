/*
 * Keeps the keychain record in memory and writes all of it back through PrefsRecord after each
 * change. Init loads the stored record or saves a new empty one, and code that edits the record
 * directly must call SaveData itself.
 */
namespace CaseStudio.Game.Data;

/// <summary>The keychain collection and the keys towards the next chest.</summary>
public sealed class KeychainSaveData : SingletonTool<KeychainSaveData>
{
    public const string SAVEKEY = "KeychainSaveKey";

    public KeychainSaveStruct KeychainSaveStruct = new();

    public override void Init()
    {
        var stored = PrefsRecord.Load<KeychainSaveStruct>(SAVEKEY);
        if (stored != null)
        {
            // Stored JSON can hold an explicit null list, on which GainNewKeychain would fail.
            stored.CurKeychainData ??= new List<string>();
            KeychainSaveStruct = stored;
            return;
        }
        KeychainSaveStruct = new KeychainSaveStruct();
        SaveData();
    }

    public void SaveData() => PrefsRecord.Save(SAVEKEY, KeychainSaveStruct);

    public void GainKey()
    {
        // Keys stop at 3: a gain at 3 changes nothing and skips the save.
        var next = Math.Clamp(KeychainSaveStruct.CurKeyCount + 1, 0, 3);
        if (next == KeychainSaveStruct.CurKeyCount) return;
        KeychainSaveStruct.CurKeyCount = next;
        SaveData();
    }

    public void RemoveAllKey()
    {
        KeychainSaveStruct.CurKeyCount = 0;
        SaveData();
    }

    public void GainNewKeychain(string id)
    {
        KeychainSaveStruct.CurKeychainData.Add(id);
        SaveData();
    }
}
