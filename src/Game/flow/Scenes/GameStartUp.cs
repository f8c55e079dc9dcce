using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The play scene's bootstrap: once every manager has registered itself, it initialises them in a
/// fixed order, and on a run's first entry while the game is on day 1 starts the first order at once.
/// </summary>
public sealed class GameStartUp : Component
{
    public UIPanel? UiPanel;
    public GameSceneManager? GameSceneManager;
    public SceneObject? DebugBtn;
    public Transform? Canvas;

    public static bool PopUp;
    public static float TotalHeight;
    public static Action? DebugPop;

    /// <summary>The normal customer model drawn last, so the next normal customer differs.</summary>
    public static int LastPlayerIndex = -1;

    protected override void OnStart()
    {
        InitGame();
        if (!GameSettingPrefs.HaveCheckFirstPlay)
        {
            FirstPlay();
            GameSettingPrefs.HaveCheckFirstPlay = true;
        }
        DebugBtn?.SetActive(false);
        if (UiPanel.Exists()) UiPanel.OnStartCallBack += HideDebugBtn;
    }

    protected override void OnDestroyed()
    {
        if (UiPanel.Exists()) UiPanel.OnStartCallBack -= HideDebugBtn;
    }

    /// <summary>Initialises the play scene's managers; the order matters, later ones read what earlier ones set.</summary>
    public void InitGame()
    {
        MiniGameCleanDirty.Instance?.InitModePhone();
        MiniGamePre_Cleaning.Instance?.InitModePhone();
        FloatRvControl.GetInstance().Clear();
        ItemManager.Instance?.Initialized();
        MissionManager.Instance?.InitPhoneData();
        GameSceneManager?.Initialized();
        MissionManager.Instance?.InitDic();
        CustomerManager.Instance?.Initialized();
        UiPanel?.Initialized();
        if (GameSettingPrefs.Level == 1) BrushManager.Instance?.InitGradientColor();
    }

    /// <summary>On day 1 the first order starts without the tap: the order panel stays hidden.</summary>
    public void FirstPlay()
    {
        if (GameSettingPrefs.DayIndex > 1 || !UiPanel.Exists()) return;
        UiPanel.Transform.LocalScale = System.Numerics.Vector3.Zero;
        UiPanel.OnStartClick();
    }

    void HideDebugBtn() => DebugBtn?.SetActive(false);
}
