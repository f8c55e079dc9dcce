using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// A loading screen: fills its bar over a fixed time while the next scene loads behind it, and lets
/// that scene in once the bar is full, the scene is loaded and the remote configuration is ready.
/// </summary>
public sealed class LoadingPopup : Component
{
    public AnimationCurve? m_animationCurve;
    public Image? m_progressFg;
    public float m_loadingTime = 3f;
    public float m_delayStartLoadingOnBegin = 0.5f;
    public float m_delayDestoryOnFinish = 0.5f;

    /// <summary>Set once a loading bar has completed in this run; never cleared.</summary>
    public static bool m_playedLoading;

    internal static void ResetStatics() => m_playedLoading = false;

    public Action? OnEndLoading;

    protected override void OnCreate() => Time.TargetFrameRate = 30;

    protected override void OnStart()
    {
        if (m_progressFg != null) m_progressFg.FillAmount = 0f;
        this.DelayedCall(m_delayStartLoadingOnBegin, StartBar);
        StartRoutine(LoadScene());
    }

    void StartBar()
    {
        Tweens.Value(0f, 1f, m_loadingTime, v =>
        {
            if (m_progressFg != null) m_progressFg.FillAmount = m_animationCurve?.Evaluate(v) ?? v;
        }).SetEase(Ease.Linear).SetTarget(this).OnComplete(() =>
        {
            if (m_progressFg != null) m_progressFg.FillAmount = 1f;
            this.DelayedCall(m_delayDestoryOnFinish, () =>
            {
                OnEndLoading?.Invoke();
                m_playedLoading = true;
            });
        });
    }

    IEnumerator LoadScene()
    {
        var load = Scenes.LoadAsync(1, LoadMode.Single);
        load.AllowSceneActivation = false;
        while (!(m_playedLoading && load.Progress >= 0.9f && PivraRemoteConfigController.Instance is { Initialized: true }))
            yield return null;
        if (CommonDebugData.InGodMode) yield return DebugBeforeGame();
        yield return Wait.FixedStep;
        // The desktop keeps its logger on: the log file and the on-screen notice of a broken save ride on it.
        Log.Error("ABTEST Remote => load main scene");
        load.AllowSceneActivation = true;
        if (!CommonDebugData.SkipInterstitialEnabled) QLPManager.Instance?.ShowBanners();
        if (CommonDebugData.DebugLogEnabled) LogGUI.Open();
    }

    /// <summary>In god mode the cheat pop-up comes first; the game goes on once it is closed.</summary>
    IEnumerator DebugBeforeGame()
    {
        Transform.LocalScale = System.Numerics.Vector3.Zero;
        var popUp = DebugPopUp.Creat(Transform.Parent);
        while (popUp.Exists()) yield return null;
    }
}
