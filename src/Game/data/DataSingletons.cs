namespace CaseStudio.Game.Data;

/// <summary>Forgets every data singleton of this subsystem, so the next use reads its table or record afresh.</summary>
public static class DataSingletons
{
    public static void ClearAll()
    {
        ClearTables();
        new SkinSaveData().ClearInstance();
        new PopSkinSaveData().ClearInstance();
        new KeychainSaveData().ClearInstance();
        new ShortTimedSaveData().ClearInstance();
    }

    /// <summary>Forgets the design-table readers only.</summary>
    public static void ClearTables()
    {
        new GameGoodsGLD().ClearInstance();
        new VardleGLDData().ClearInstance();
        new SkinGLDData().ClearInstance();
        new KeychainGLDData().ClearInstance();
        new DecorateGLDData().ClearInstance();
        new DailyBonusGldData().ClearInstance();
        new SevenDayRewardData().ClearInstance();
        new ThreeDayRewardData().ClearInstance();
        new ReturningClientsGld().ClearInstance();
    }
}
