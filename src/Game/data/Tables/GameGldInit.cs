using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Start-up of the design tables: loads the VIP table once per run, and checks every other table up
/// front too, so a broken table is reported to the player at start rather than in the middle of play.
/// </summary>
public sealed class GameGldInit : Component
{
    static GameGldInit? instance;
    public static bool Inited;
    public static VipGldData? VipGldData;

    public static GameGldInit? Instance => instance;

    protected override void OnCreate()
    {
        instance = this;
        if (Inited) return;
        InitGld();
        SceneObject.KeepAcrossLoads();
    }

    public void InitGld()
    {
        InitGLD("ItemData", "", "");
        InitGLD(GameGLDDefine.GLD_VipCustom, "", "");
        Inited = true;
        foreach (var error in GameTables.CheckAll()) DataNotices.Add(error.PlainText);
    }

    public static void InitGLD(string? name, string content, string postfix)
    {
        if (name != GameGLDDefine.GLD_VipCustom) return;
        VipGldData ??= new VipGldData();
        try
        {
            VipGldData.InitGLD(GameGLDDefine.GetGLDResourcePath(name + postfix), content);
            VipGldData.InitData();
        }
        catch (GldError e)
        {
            Log.Error("design table error: " + e.Message);
            DataNotices.Add(e.PlainText);
        }
    }

    /// <summary>Forgets the loaded VIP table (tests start each case afresh).</summary>
    public static void ResetForTests()
    {
        instance = null;
        Inited = false;
        VipGldData = null;
    }
}
