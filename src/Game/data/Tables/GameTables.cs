using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Every design-table reader in one place: read them all, or forget them all.</summary>
public static class GameTables
{
    /// <summary>Reads every table through its reader; answers the errors found (none when all are sound).</summary>
    public static List<GldError> LoadAll()
    {
        var errors = new List<GldError>();
        Try(errors, () => SingletonTool<GameGoodsGLD>.GetInstance());
        Try(errors, () => SingletonTool<VardleGLDData>.GetInstance());
        Try(errors, () => ThrowIfDamaged(SingletonTool<SkinGLDData>.GetInstance()));
        Try(errors, () => SingletonTool<KeychainGLDData>.GetInstance());
        Try(errors, () => SingletonTool<DecorateGLDData>.GetInstance());
        Try(errors, () => SingletonTool<DailyBonusGldData>.GetInstance());
        Try(errors, () => SingletonTool<SevenDayRewardData>.GetInstance());
        Try(errors, () => SingletonTool<ThreeDayRewardData>.GetInstance());
        Try(errors, () => SingletonTool<ReturningClientsGld>.GetInstance());
        Try(errors, () =>
        {
            var vip = new VipGldData();
            vip.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_VipCustom), "");
            vip.InitData();
        });
        return errors;
    }

    /// <summary>
    /// Reads every table into throwaway readers to find faults. The readers in use are left alone, so
    /// each still reads its table on first use with the switches and counters of that moment, and one
    /// already read keeps its random draws.
    /// </summary>
    public static List<GldError> CheckAll()
    {
        var errors = new List<GldError>();
        Try(errors, () => new GameGoodsGLD().Init());
        Try(errors, () => new VardleGLDData().Init());
        Try(errors, () =>
        {
            var skins = new SkinGLDData();
            skins.Init();
            ThrowIfDamaged(skins);
        });
        Try(errors, () => new KeychainGLDData().Init());
        Try(errors, () => new DecorateGLDData().Init());
        Try(errors, () => new DailyBonusGldData().Init());
        Try(errors, () => new SevenDayRewardData().Init());
        Try(errors, () => new ThreeDayRewardData().Init());
        Try(errors, () => new ReturningClientsGld().Init());
        return errors;
    }

    static void ThrowIfDamaged(SkinGLDData skins)
    {
        if (skins.LoadError is { } error) throw error;
    }

    static void Try(List<GldError> errors, Action read)
    {
        try { read(); }
        catch (GldError e)
        {
            Log.Error("design table error: " + e.Message);
            errors.Add(e);
        }
    }
}
