using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The pre-cleaning start: the player mops a dirty phone first, then the order starts as usual.
public sealed partial class UIPanel
{
    /// <summary>The pre-cleaning game whose end starts this panel's order.</summary>
    MiniGamePre_Cleaning? _preCleaning;

    /// <summary>Starts the order through the pre-cleaning game; the normal start follows when it ends.</summary>
    public void OnPre_Cleaning()
    {
        CancelSkip();
        var manager = GameSceneManager.Instance;
        manager?.ShadowCamera?.SetActive(true);
        manager?.SafeAreaMask?.SetActive(true);
        manager?.LockBar?.SetActive(false);
        ShowWorkDesk();
        ReportStart();
        SplashWhite.Creat().ShowSplashWhite(StartPreCleaning, false);
        var game = _preCleaning = MiniGamePre_Cleaning.Instance;
        if (game != null)
        {
            game.MiniGamePre_CleaningEnd -= OnStartClick;
            game.MiniGamePre_CleaningEnd += OnStartClick;
        }
        // The panel stays alive, switched off: the normal start runs on it later.
        SceneObject.SetActive(false);
    }

    static void StartPreCleaning()
    {
        var lights = UiLightManager.Instance;
        lights?.CreatPre_CleaingLight();
        lights?.SetLight(1);
        MiniGamePre_Cleaning.Instance?.Pre_CleanPhone?.SetActive(true);
        PlayIntro(MLStringDefine.AnimNameStage01, () =>
        {
            var step = GameSceneManager.Instance?.StepPreCleaning;
            if (!step.Exists()) return;
            step.SceneObject.SetActive(true);
            step.Init();
        });
    }
}
