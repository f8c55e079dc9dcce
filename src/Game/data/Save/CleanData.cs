namespace CaseStudio.Game.Data;

/// <summary>A finished case that its customer may bring back dirty.</summary>
public sealed class CleanData
{
    public CleanMode Mode;
    public PrepareType OriginType;
    public int PhoneIndex;
    public int PlayerIndex;
    public int DayIndex;
    public bool IsVip;
    public int SmallIndex;
    public DirtyPhoneTextureData? TextureData;
    public AcrylicData? AcrylicData;
    public DecorationData? DecorationData;
    public StickersData? StickersData;
    public ChainData? ChainData;
}
