using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Pellora;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The play scene's bootstrap: once every manager has registered itself, it initialises them in a
/// fixed order, and on a run's first entry while the game is on day 1 starts the first order at once.
/// In god mode its debug button opens the cheat pop-up, whose closing initialises the scene again.
/// </summary>
public sealed class GameStartUp : Component
{
    public UIPanel? UiPanel;
    public GameSceneManager? GameSceneManager;
    public PhoneManager? PhoneManager;
    public DebugPopUp? DebugPopUp;
    public Button? DebugBtn;
    public Transform? Canvas;

    public static bool PopUp;
    public static float TotalHeight;
    public static Action? DebugPop;

    /// <summary>The normal customer model drawn last, so the next normal customer differs.</summary>
    public static int LastPlayerIndex = -1;

    internal static void ResetStatics()
    {
        PopUp = false;
        TotalHeight = 0;
        DebugPop = null;
        LastPlayerIndex = -1;
    }

    protected override void OnCreate() => SetScreenOrientation();

    protected override void OnStart()
    {
        InitGame();
        if (!GameSettingPrefs.HaveCheckFirstPlay)
        {
            FirstPlay();
            GameSettingPrefs.HaveCheckFirstPlay = true;
        }
        if (CommonDebugData.InGodMode) DebugBtn?.OnClick.AddListener(ShowDebug);
        else DebugBtn?.SceneObject.SetActive(false);
        if (UiPanel.Exists()) UiPanel.OnStartCallBack += HideDebugBtn;
    }

    protected override void OnDestroyed()
    {
        if (UiPanel.Exists()) UiPanel.OnStartCallBack -= HideDebugBtn;
    }

    /// <summary>
    /// The desktop window is portrait already. With the debug switch the frame-rate overlay comes up,
    /// once for the run: it lives on its own kept object, so a later play scene does not add a second.
    /// In god mode the second frame-rate label joins it there.
    /// </summary>
    public static void SetScreenOrientation()
    {
        var overlay = Runtime.FindObjectOfType<PellHudFPS>()?.SceneObject;
        if (CommonDebugData.FpsHUDEable && overlay == null)
        {
            overlay = new SceneObject(nameof(PellHudFPS));
            overlay.AddComponent<PellHudFPS>();
            overlay.KeepAcrossLoads();
        }
        if (!CommonDebugData.InGodMode || Runtime.FindObjectOfType<EFPS>() != null) return;
        if (overlay == null)
        {
            overlay = new SceneObject(nameof(EFPS));
            overlay.KeepAcrossLoads();
        }
        overlay.AddComponent<EFPS>();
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

    /// <summary>Opens the cheat pop-up; closing it runs the initialisation again with what was set there.</summary>
    public void ShowDebug()
    {
        DebugPop = null;
        DebugPopUp.Creat(Canvas);
        DebugPop = InitGame;
    }

    /// <summary>Shows the scene's own cheat pop-up unless one has opened already, and initialises again once it is closed.</summary>
    public IEnumerator ShowDebugPopUp()
    {
        if (!PopUp) DebugPopUp?.SceneObject.SetActive(true);
        while (DebugPopUp.Exists() && DebugPopUp.SceneObject.ActiveSelf) yield return null;
        InitGame();
    }

    void HideDebugBtn() => DebugBtn?.SceneObject.SetActive(false);
}
