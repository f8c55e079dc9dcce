using System.Globalization;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// One maker of a maker selection: its icon, name and unlock day, with the locked, VIP, video and
/// coming-soon looks and the unlock animation. Subclasses give each maker its texts, icon and choice.
/// </summary>
public class FeatureItemButton : Component
{
    public FeatureItem? UI;
    public string lockTip = "";
    public string featureName = "";
    public int UnlockDay;

    /// <summary>The action that chooses this button's maker.</summary>
    protected Action? Choice;

    public void Init() => UI = GetComponent<FeatureItem>();

    public virtual void InitMaker(Maker maker, Action? action) { }

    public virtual void Unlock() { }

    protected static bool Vip => CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;

    protected static bool AirPodLook => GameSettingPrefs.AirPod && AirPod_Manager.Instance is { AirPodStepStart: true };

    protected static void Show(Transform? t, bool on) => t?.SceneObject.SetActive(on);

    protected static void Show(Component? c, bool on) => c?.SceneObject.SetActive(on);

    protected static string Localized(string key) => LocalizationMgr.GetLocalization(key);

    protected static string DayText(string key, int day) => string.Format(CultureInfo.InvariantCulture, Localized(key), day);

    public void SetLockOrUnLockState(bool isUnlock)
    {
        var ui = UI;
        if (ui == null) return;
        if (!isUnlock)
        {
            Show(ui.Tran_vip, false);
            Show(ui.Tran_Rv, false);
            Show(ui.Tran_NoRv, false);
            Show(ui.Tran_novip, true);
        }
        else if (GameSettingPrefs.UnlockMakeFree)
        {
            Show(ui.Tran_novip, true);
            Show(ui.Tran_Rv, false);
            Show(ui.Tran_NoRv, false);
        }
        else
        {
            Show(ui.Tran_vip, Vip);
            Show(ui.Tran_novip, !Vip);
            Show(ui.Tran_Rv, !Vip);
            Show(ui.Tran_NoRv, !Vip);
        }
        // The first two makers are everyone's: a VIP sees them in the normal look.
        if (Vip && UnlockDay <= 2)
        {
            Show(ui.Tran_vip, false);
            Show(ui.Tran_novip, true);
        }
        Show(ui.Image_fill, !isUnlock);
        Show(ui.Tran_Mask, !isUnlock);
        Show(ui.Tran_Coming, false);
        if (GameSettingPrefs.TryMakers && !isUnlock)
        {
            Show(ui.Tran_Rv, true);
            Show(ui.Tran_NoRv, true);
        }
    }

    /// <summary>Offers the maker through a rewarded video where that applies; otherwise the video button goes.</summary>
    public void SetRvState(string location, Action<bool> callback)
    {
        var rv = GetComponent<CommonRvButton>();
        if (rv == null) return;
        rv.m_Location = location;
        var day = GameSettingPrefs.DayIndex;
        if (DebugPopUp.RemoveSomeRv || (UnlockDay <= 2 && day >= UnlockDay))
        {
            Destroy(rv);
            return;
        }
        if (day >= UnlockDay)
        {
            if (Vip)
            {
                Destroy(rv);
                return;
            }
            if (GameSettingPrefs.UnlockMakeFree) return;
        }
        if (day < UnlockDay && !GameSettingPrefs.TryMakers)
        {
            Destroy(rv);
            return;
        }
        EnableVideo(rv, callback);
    }

    /// <summary>The earbud selection's form of <see cref="SetRvState"/>, with the same steps.</summary>
    public void AirPod_SetRvState(string location, Action<bool> callback) => SetRvState(location, callback);

    /// <summary>The earbud selection's early offer: no day conditions.</summary>
    public void AirPod_SetRvState_Early(string location, Action<bool> callback)
    {
        var rv = GetComponent<CommonRvButton>();
        if (rv == null) return;
        rv.m_Location = location;
        if (DebugPopUp.RemoveSomeRv || Vip)
        {
            Destroy(rv);
            return;
        }
        if (!GameSettingPrefs.UnlockMakeFree) EnableVideo(rv, callback);
    }

    protected static void EnableVideo(CommonRvButton rv, Action<bool> callback)
    {
        rv.Enabled = true;
        rv.OnRvCallBack += callback;
    }

    public void SetFeatureName()
    {
        if (UI == null) return;
        if (UI.Text_day != null) UI.Text_day.Content = lockTip;
        if (UI.Text_FeatureName != null) UI.Text_FeatureName.Content = featureName;
        if (UI.Text_FeatureNamevip != null) UI.Text_FeatureNamevip.Content = featureName;
    }

    /// <summary>The set-up most makers share; the marble and the coming-soon button have their own.</summary>
    protected void CommonSetUp(int unlockDay, bool unlocked, Action? action, string dayKey, string name, string icon, string placement, Action<bool> onVideo, bool fillMask)
    {
        UnlockDay = unlockDay;
        Choice = action;
        lockTip = DayText(dayKey, unlockDay);
        SetSprite(UI?.Button_bg, icon);
        featureName = name;
        SetFeatureName();
        SetLockOrUnLockState(unlocked);
        SetRvState(placement, onVideo);
        OnMaskTap(() => TextTip.ShowLevelLock(UnlockDay));
        UI?.Button_bg?.OnClick.AddListener(InvokeChoice);
        if (!unlocked) return;
        Unlock();
        if (fillMask && UI?.Image_fill != null) UI.Image_fill.Sprite = Resources.Load<Sprite>("mask_01");
    }

    protected void InvokeChoice() => Choice?.Invoke();

    /// <summary>A video's result chooses the maker when it succeeded.</summary>
    protected void OnVideo(bool success)
    {
        if (success) Choice?.Invoke();
    }

    protected void OnMaskTap(Action tap)
    {
        var mask = UI?.Tran_Mask?.SceneObject.GetComponent<CommonSoundButton>();
        if (mask != null) mask.OnClickEvent += tap;
    }

    protected static void SetSprite(Button? button, string path)
    {
        if (button?.TargetGraphic is Image image) image.Sprite = Resources.Load<Sprite>(path);
    }

    /// <summary>
    /// The unlock animation: made once under its parent (a second call finds its animator), from day 3
    /// makers on; the first two makers have none.
    /// </summary>
    protected SceneObject? PlayUnlockAnimation(MakerLook look)
    {
        var parent = UI?.Tran_marbleanim;
        if (UnlockDay <= 2 || parent == null || parent.SceneObject.GetComponentInChildren<Animator>(true) != null) return null;
        var animation = LoadTool.Instantiate(look.Animation, parent, LoadTool.TransStayOption.Local);
        if (animation != null && look.Position is { } position) animation.Transform.LocalPosition = position;
        SetSprite(UI?.Button_bg, look.Background);
        return animation;
    }
}
