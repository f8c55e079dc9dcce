using CaseStudio.Engine;

namespace CaseStudio.Game;

// The end of the work on the case, where the chain's last step leads.
public sealed partial class GameSceneManager
{
    /// <summary>The completion of every chain's last step.</summary>
    public void OnEnd()
    {
        EndedTimes++;
        if (GameSettingPrefs.StencilPaint && stepPaint.Exists() && stepPaint.SceneObject.ActiveSelf) StepPaint.EndPaint();
        ShadowCamera?.SetActive(false);
        Plan?.SetActive(false);
        if (GameSettingPrefs.DayIndex <= 1 || IsTwoCaseOrder) DoOverGame();
    }

    /// <summary>The celebration and the hand-over of the finished case.</summary>
    public void DoOverGame()
    {
        ParticleSystem?.SetActive(true);
        if (!IsTwoCaseOrder) return;
        PlayOnPhoneRoot(MLStringDefine.AnimNameStage03, () =>
        {
            ParticleSystem?.SetActive(false);
            TwoCaseEnd(true);
        });
    }
}
