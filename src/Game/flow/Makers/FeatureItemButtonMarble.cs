/*
 * Drives one button of the maker selection through its locked, trial, free, charging and charged
 * states. InitMaker stores the callback and picks the state; an unlocked marble either unlocks at
 * once or goes on to SetMarbleState, which compares the charge before and after the last order.
 * BeginPercent then animates the bar and hands over to AfterPercent when nothing is left to
 * charge. A plain click goes through the base class's choice, a watched video through
 * OnMarbleClick.
 */
using System.Globalization;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The marble maker's button: free for its first use, then a charge bar that fills over three normal
/// orders; once charged the marble is offered through a rewarded video.
/// </summary>
public sealed class FeatureItemButtonMarble : FeatureItemButton
{
    public const string ProgressLoop = "Marble/mable_feature_unlock_progress_loop";
    public const string Charged = "Marble/new_marble_feature";
    public const string Placement = "TryMarble";

    public Action? marbleAction;
    public string marblebg = "WW3/UI/icon_marble_bg02";

    public int marbleUnlockday => GameSettingPrefs.MarbleUnlockDay;
    public bool marbleUnlock => GameSettingPrefs.MarbleUnlock;

    static SoundManager? Sound => GameSceneManager.Instance?.SoundManager;

    public override void InitMaker(Maker maker, Action? action)
    {
        // Set before the branches below, because SetDayText reads UnlockDay.
        UnlockDay = marbleUnlockday;
        marbleAction = action;
        Choice = action;
        featureName = Localized("txt_marble_mode");
        SetFeatureName();
        SetSprite(UI?.Button_bg, "WW3/UI/icon_marble");
        SetLockOrUnLockState(marbleUnlock);
        if (marbleUnlock)
        {
            if (GameSettingPrefs.UnlockMakeFree) Unlock();
            else SetMarbleState();
        }
        else if (GameSettingPrefs.TryMakers)
        {
            SetDayText();
            // A locked marble can still be played when TryMakers is on: a successful video runs
            // marbleAction through OnMarbleClick.
            SetRvState(Placement, OnMarbleClick);
        }
        else
        {
            Show(UI?.Tran_Mask, true);
            OnMaskTap(() => TextTip.ShowLevelLock(GameSettingPrefs.MarbleUnlockDay));
            SetDayText();
            Show(UI?.Image_fill, true);
        }
        UI?.Button_bg?.OnClick.AddListener(InvokeChoice);
    }

    void SetDayText()
    {
        if (UI?.Text_day != null) UI.Text_day.Content = DayText("txt_day_2", UnlockDay);
    }

    public override void Unlock() => PlayUnlockAnimation(MakerLook.ForButton(Maker.Marble) with { Background = marblebg });

    public void OnMarbleClick(bool success)
    {
        if (success) marbleAction?.Invoke();
    }

    public void SetMarbleState()
    {
        Show(UI?.Tran_Lock, false);
        var n = GameSettingPrefs.NormalCustomerNum;
        // Both values are the share still to charge, so 0 means fully charged and a falling value
        // means progress.
        var last = MarbleRecharge.Last(n);
        var now = MarbleRecharge.Now(n);
        if (last <= 0f) Show(UI?.Text_day, false);
        // Checked before the free use and the charge, so a VIP start gets the marble unlocked
        // without a bar or a prepared video.
        if (Vip)
        {
            Show(UI?.Image_fill, false);
            Show(UI?.Tran_Mask, false);
            Unlock();
            return;
        }
        if (GameSettingPrefs.FirstMarbleFreeUsed)
        {
            BeginPercent(last, now);
            return;
        }
        // Free this time: the plain click chooses it, and the video is ready as well.
        Show(UI?.Image_fill, false);
        Show(UI?.Tran_Mask, false);
        if (GetComponent<CommonRvButton>() is { } rv) PrepareVideo(rv);
        Unlock();
    }

    public void BeginPercent(float last, float now)
    {
        // The plain click is off while charging; a tap on the mask shows only the hint.
        if (UI?.Button_bg != null) UI.Button_bg.Enabled = false;
        Show(UI?.Tran_Mask, true);
        OnMaskTap(() => TextTip.Show(Localized("txt_marblelock_tip")));
        Show(UI?.Image_fill, true);
        if (last <= 0f)
        {
            AfterPercent();
            return;
        }
        // Once the animation has been played and its flag stored, reopening the selection shows
        // the current charge directly, without tween or sound.
        if (GameSettingPrefs.HadUpdateTxt)
        {
            SetCharge(now);
            if (now <= 0f) AfterPercent();
            return;
        }
        if (now >= 0f && now < 1f) Sound?.PlaySFX(ProgressLoop, true);
        SetCharge(last);
        // The completion stops the loop and stores the flag even when charge remains; the mask
        // goes and the charged sound plays only when now has reached 0.
        Tweens.Value(last, now, 1f, SetCharge).SetTarget(SceneObject).OnComplete(() =>
        {
            Sound?.StopSFX(ProgressLoop);
            Preferences.SetInt(MLStringDefine.HadUpdateTxt, 1);
            if (now > 0f) return;
            AfterPercent();
            Sound?.PlaySFX(Charged, false);
        });
    }

    /// <summary>The bar shows what is left to charge; the text how much is charged.</summary>
    void SetCharge(float value)
    {
        // With value 0.25 the bar is a quarter full and the text reads 75%.
        if (UI?.Image_fill != null) UI.Image_fill.FillAmount = value;
        if (UI?.Text_day != null) UI.Text_day.Content = string.Format(CultureInfo.InvariantCulture, "{0:0%}", 1f - value);
    }

    public void AfterPercent()
    {
        Unlock();
        Show(UI?.Tran_Mask, false);
        Show(UI?.Image_fill, false);
        var rv = GetComponent<CommonRvButton>();
        if (rv.Exists()) PrepareVideo(rv);
    }

    void PrepareVideo(CommonRvButton rv)
    {
        // The video component is removed instead of set up, so the button offers no video in this
        // debug mode.
        if (DebugPopUp.RemoveSomeRv)
        {
            Destroy(rv);
            return;
        }
        rv.m_Location = Placement;
        EnableVideo(rv, OnMarbleClick);
    }
}
