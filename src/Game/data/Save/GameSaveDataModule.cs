/*
 * Gives typed access to the one GameSaveData record and marks it as changed. Setters and the add
 * and remove methods alter the record, then call SaveState, which only raises a counter in the
 * base class; the write follows when GameDBManager next calls RealSave. The list properties hand
 * out the live lists, so code that edits one directly must call SaveState too, or the edit waits
 * until something else marks the record.
 */
namespace CaseStudio.Game.Data;

/// <summary>The main save record's accessors; every change marks the record for the next save.</summary>
public sealed class GameSaveDataModule : GameSaveDataModuleBase<GameSaveData>
{
    /// <summary>
    /// Creates an empty record if Load has not run yet. A later Load replaces the record, so lists
    /// held from before it are no longer the ones saved.
    /// </summary>
    GameSaveData Data => _data ??= new GameSaveData();

    public uint RecordPhotoID
    {
        // Reading has a side effect: each read uses up an id. A new record starts at 0, so the
        // first read returns 1. PhotoAlubmData builds its file name from this id, so read it once
        // per photograph.
        get
        {
            Data.m_recordID++;
            SaveState();
            return Data.m_recordID;
        }
    }

    public List<PhotoAlubmData> PhotoAlubmDatas => Data.m_photoDatas;
    public List<VipSkipInfo> VipSkipInfos => Data.SkipInfos;
    public List<SignInFo> SignInFos => Data.SignInFos;
    public List<SignInFo> ThreeDaySignInFos => Data.ThreeDaySignInFos;
    public List<SignInFo> SevenDaySignInFos => Data.SevenDaySignInFos;
    public List<CleanData> CleanDatas => Data.CleanDatas;
    public List<HadCleanData> HadCleanDatas => Data.HadCleanDatas;

    /// <summary>The last order whose album entry is in the record ("day/order").</summary>
    public string BookedOrder
    {
        get => Data.m_bookedOrder;
        set
        {
            Data.m_bookedOrder = value;
            SaveState();
        }
    }

    public void AddPhotoAlubmData(PhotoAlubmData? data)
    {
        if (data == null) return;
        Data.m_photoDatas.Add(data);
        SaveState();
    }

    public void AddCleanData(CleanData cleanData) => Append(Data.CleanDatas, cleanData);
    public void AddHadCleanData(HadCleanData hadClean) => Append(Data.HadCleanDatas, hadClean);
    public void AddSkipData(VipSkipInfo data) => Append(Data.SkipInfos, data);
    public void AddSignData(SignInFo data) => Append(Data.SignInFos, data);
    public void AddThreeDaySignData(SignInFo data) => Append(Data.ThreeDaySignInFos, data);
    public void AddSevenDaySignData(SignInFo data) => Append(Data.SevenDaySignInFos, data);

    public void RemoveSignData() => Clear(Data.SignInFos);
    public void RemoveThreeDaySignData() => Clear(Data.ThreeDaySignInFos);
    public void RemoveSevenDaySignData() => Clear(Data.SevenDaySignInFos);

    public DateTime EnterGameDateTime
    {
        get => Data.m_enterGameDateTime;
        set
        {
            Data.m_enterGameDateTime = value;
            SaveState();
        }
    }

    public bool RateusDay1 { get => Data.m_rateusDay1; set { Data.m_rateusDay1 = value; SaveState(); } }
    public bool RateusDay2 { get => Data.m_rateusDay2; set { Data.m_rateusDay2 = value; SaveState(); } }
    public bool RateusDay3 { get => Data.m_rateusDay3; set { Data.m_rateusDay3 = value; SaveState(); } }

    void Append<TItem>(List<TItem> list, TItem? item) where TItem : class
    {
        // A null item leaves the counter alone, so it causes no write.
        if (item == null) return;
        list.Add(item);
        SaveState();
    }

    void Clear<TItem>(List<TItem> list)
    {
        // The record is marked even when the list was already empty.
        list.Clear();
        SaveState();
    }
}
