using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// The lock bar of the next unlocks and the praise shown when a task of a step is done.
public sealed partial class GameSceneManager
{
    /// <summary>How long the praise glow stays before the step's callback runs.</summary>
    public const float EffectTipTime = 2f;

    /// <summary>The wait before the lock bar is rebuilt, so the old icons have gone by then.</summary>
    public const float LockBarDelay = 0.04f;

    public Image? m_iconBg;
    public Sprite? m_normalBg;
    public Sprite? m_multiItemBg;

    /// <summary>Counts the praise tips; only the newest one hides the glow.</summary>
    int _effectTips;

    /// <summary>Rebuilds the icons of the lock bar and shows it when there is something to announce.</summary>
    public void UpdateLockBar()
    {
        LockBar?.SetActive(false);
        if (IconBar != null)
            for (var i = IconBar.ChildCount - 1; i >= 0; i--) Destroy(IconBar.GetChild(i).SceneObject);
        SceneObject.DelayedCall(LockBarDelay, ShowLockBarIfAny);
    }

    void ShowLockBarIfAny()
    {
        if (IconBar != null && ShowTypeMisc.InitShowType(IconBar, m_iconBg, m_multiItemBg, m_normalBg)) LockBar?.SetActive(true);
    }

    /// <summary>
    /// Praise for a finished task: a sound, the praise word and the glow on the case; the callback
    /// runs two seconds later. Every tip keeps its own timer, so a second tip soon after the first
    /// never swallows the first one's callback (the step waiting on it would hang).
    /// </summary>
    public void CreateEffectTip(Action? callback, bool pHideText)
    {
        SoundManager?.StopLoopSFX();
        SoundManager?.PlaySFX(MLStringDefine.Rewarding_small_game, false);
        StepHud.Ensure(this);
        EffectTip.Create(m_tipRoot, pHideText);
        var glow = m_phoneEffect;
        if (glow.Exists())
        {
            glow.SetActive(true);
            glow.KillTweens();
        }
        var tip = ++_effectTips;
        this.DelayedCall(EffectTipTime, () =>
        {
            callback?.Invoke();
            if (tip == _effectTips && glow.Exists()) glow.SetActive(false);
        });
    }
}
