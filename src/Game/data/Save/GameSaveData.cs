namespace CaseStudio.Game.Data;

/// <summary>The main save record: the lists that grow during play and a few dates and flags.</summary>
public sealed class GameSaveData : IStateData
{
    public const string StateName = "GameSaveData1.0.1";

    public List<PhotoAlubmData> m_photoDatas = new();
    public uint m_recordID;
    public DateTime m_enterGameDateTime;
    public bool m_rateusDay1;
    public bool m_rateusDay2;
    public bool m_rateusDay3;
    public List<VipSkipInfo> SkipInfos = new();
    public List<SignInFo> SignInFos = new();
    public List<SignInFo> ThreeDaySignInFos = new();
    public List<SignInFo> SevenDaySignInFos = new();
    public List<CleanData> CleanDatas = new();
    public List<HadCleanData> HadCleanDatas = new();

    /// <summary>The last order whose album entry was filed ("day/order"), so a replayed booking files none twice.</summary>
    public string m_bookedOrder = "";

    public string GetStateName() => StateName;

    public string ToLogString() => StateName;

    public IStateData Clone() => SaveJson.Read<GameSaveData>(SaveJson.Write(this)).Repaired();

    /// <summary>A stored null list reads back as an empty one, so the accessors always have a list.</summary>
    public GameSaveData Repaired()
    {
        m_bookedOrder ??= "";
        m_photoDatas ??= new();
        SkipInfos ??= new();
        SignInFos ??= new();
        ThreeDaySignInFos ??= new();
        SevenDaySignInFos ??= new();
        CleanDatas ??= new();
        HadCleanDatas ??= new();
        m_photoDatas.RemoveAll(p => p is null);
        SkipInfos.RemoveAll(p => p is null);
        SignInFos.RemoveAll(p => p is null);
        ThreeDaySignInFos.RemoveAll(p => p is null);
        SevenDaySignInFos.RemoveAll(p => p is null);
        CleanDatas.RemoveAll(p => p is null);
        HadCleanDatas.RemoveAll(p => p is null);
        return this;
    }
}
