/*
 * Ties one earbud maker to its selection button. InitMaker stores the maker, the look handed in
 * and the callback, dresses whichever widgets exist and hooks the tap. OnClick later goes by the
 * stored look: the callback runs at once, or from OnVideo after a watched video, or not at all
 * while the maker is locked. The look is not worked out here; only the unlock day is looked up.
 */
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// One maker's button in the earbud maker selection: its icon and name, and the look its rules give
/// it: taken with a tap, through a rewarded video, locked with the day it comes, or coming soon.
/// </summary>
public sealed class AirPod_FeatureItem : Component
{
    public Button? Button_bg;
    public Image? Image_Icon;
    public Text? Text_day;
    public Text? Text_FeatureName;
    public SceneObject? Tran_Mask;
    public SceneObject? Tran_Lock;
    public SceneObject? Tran_Rv;
    public SceneObject? Tran_Coming;

    public EarbudMaker Maker { get; private set; }
    public EarbudLook Look { get; private set; }
    public int UnlockDay { get; private set; }
    public string RvLocation { get; private set; } = "";

    Action? _action;

    public static string NameKey(EarbudMaker maker) => maker switch
    {
        EarbudMaker.PopIt => "txt_popit",
        EarbudMaker.Stencil => "txt_bigstencil",
        _ => "txt_spray_mode",
    };

    /// <summary>
    /// One name serves the rewarded video request and both the clicked and the watched event.
    /// </summary>
    public static string Placement(EarbudMaker maker) => maker switch
    {
        EarbudMaker.PopIt => "TryPopIt",
        EarbudMaker.Stencil => "TryStencil",
        _ => "TrySpray",
    };

    public static string IconPath(EarbudMaker maker) => maker switch
    {
        EarbudMaker.PopIt => "AirPod_FeatureSelect/icon_pop_it",
        EarbudMaker.Stencil => "AirPod_FeatureSelect/icon_stencil",
        _ => "WW3/UI/icon_spray",
    };

    /// <summary>
    /// Call it once per button, since each call adds OnClick as a listener again.
    /// </summary>
    public void InitMaker(EarbudMaker maker, EarbudLook look, Action action)
    {
        Maker = maker;
        Look = look;
        UnlockDay = AirPodMakerRules.UnlockDay(maker);
        RvLocation = Placement(maker);
        _action = action;
        if (Text_FeatureName != null) Text_FeatureName.Content = LocalizationMgr.GetLocalization(NameKey(maker));
        if (Text_day != null)
            Text_day.Content = string.Format(CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("txt_day_2"), UnlockDay);
        // When no sprite loads, the image keeps the one it has.
        if (Image_Icon != null && Resources.Load<Sprite>(IconPath(maker)) is { } icon) Image_Icon.Sprite = icon;
        // Mask, lock and day text go together. Stencil unlocks on day 4, so on day 2 without an
        // early trial its look is Locked and the text is given 4.
        var shut = look == EarbudLook.Locked;
        Tran_Mask?.SetActive(shut);
        Tran_Lock?.SetActive(look == EarbudLook.Locked);
        Tran_Coming?.SetActive(false);
        Text_day?.SceneObject.SetActive(shut);
        Tran_Rv?.SetActive(look == EarbudLook.Video);
        Button_bg?.OnClick.AddListener(OnClick);
    }

    /// <summary>A tap: the maker is taken, after a watched video where the look asks for one; a locked maker tells its day.</summary>
    public void OnClick()
    {
        switch (Look)
        {
            case EarbudLook.Free:
                _action?.Invoke();
                break;
            case EarbudLook.Video:
                EventManager.SendRvEvent("rvClicked", RvLocation, false);
                StageServices.ShowRewarded(RvLocation, OnVideo);
                break;
            case EarbudLook.Locked:
                TextTip.ShowLevelLock(UnlockDay);
                break;
        }
    }

    void OnVideo(bool watched)
    {
        // The answer can come after the selection is gone, so the item is checked before its
        // callback runs. An unfinished video changes nothing, and the button can be tapped again.
        if (!watched || !this.Exists()) return;
        EventManager.SendRvEvent("rvWatched", RvLocation, false);
        _action?.Invoke();
    }
}
