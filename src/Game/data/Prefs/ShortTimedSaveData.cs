/*
 * Keeps one ShortTimedSaveStruct in memory and writes the whole record back under SAVEKEY after
 * each change made through its methods. Init takes the stored record, or saves a fresh one when
 * none loads. Code that sets a field of shortTimeSaveStruct directly must call SaveData itself.
 */
namespace CaseStudio.Game.Data;

/// <summary>The short timed event's saved progress.</summary>
public sealed class ShortTimedSaveData : SingletonTool<ShortTimedSaveData>
{
    public const string SAVEKEY = "shortTimedSaveData";

    public ShortTimedSaveStruct shortTimeSaveStruct = new();

    public override void Init()
    {
        var stored = PrefsRecord.Load<ShortTimedSaveStruct>(SAVEKEY);
        if (stored != null)
        {
            shortTimeSaveStruct = stored;
            return;
        }
        shortTimeSaveStruct = new ShortTimedSaveStruct();
        SaveData();
    }

    public void SaveData() => PrefsRecord.Save(SAVEKEY, shortTimeSaveStruct);

    public void UnlockNextReward()
    {
        shortTimeSaveStruct.CompleteTimes++;
        SaveData();
    }

    public void ShortTimedIsReady(bool isReady)
    {
        shortTimeSaveStruct.IsReady = isReady;
        SaveData();
    }

    public void SetMissionID(int id)
    {
        shortTimeSaveStruct.MissionID = id;
        SaveData();
    }

    public void RemoveAllShortTimedData()
    {
        // Only the count restarts; IsReady and MissionID keep their values.
        shortTimeSaveStruct.CompleteTimes = 0;
        SaveData();
    }
}
