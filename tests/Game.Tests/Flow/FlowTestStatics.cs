using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

/// <summary>Puts the run-time statics the flow reads back to how a fresh process starts them.</summary>
public static class FlowTestStatics
{
    public static void ResetRunFlags()
    {
        // A remote configuration left by an earlier test would switch features on.
        if (PivraRemoteConfigController.Instance is { } remote) EngineObject.DestroyImmediate(remote);
        PlatformServices.Reset();
        CoreStatics.Reset();
        LoadingPopup.m_playedLoading = false;
        DataSingletons.ClearAll();
        GameGldInit.ResetForTests();
        Paths.Assets = Path.Combine(AppContext.BaseDirectory, "assets");
        GameSettingPrefs.StencilPaint = false;
        GameSettingPrefs.StringPullPlay = false;
        GameSettingPrefs.GlobalMask = false;
        GameSettingPrefs.DebugForStencil = false;
        GameSettingPrefs.HaveCheckFirstPlay = false;
        GameSettingPrefs.isOrderMaker = false;
        GameSettingPrefs.V310_injection_optimize = false;
        GameSettingPrefs.V310_remove_paint = false;
        GameSettingPrefs.OnGoldCountChange = null;
        GameStartUp.LastPlayerIndex = -1;
        GameStartUp.PopUp = false;
        GameStartUp.DebugPop = null;
        MarblePhoneControl.OnMarbleOver = null;
        MissionManager.QShow = false;
    }
}
