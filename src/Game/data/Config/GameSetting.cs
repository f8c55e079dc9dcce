/*
 * Shows the settings panel and turns vibration, music and sound on or off. OnStart connects the
 * buttons to the click handlers; each handler flips a value in GameSettingPrefs and then redraws
 * the sprites from the stored values, so the panel keeps no copy of the state. Music and sound
 * clicks also tell the sound layer to mute or unmute. Show and Hide fade the panel, add or remove
 * Hide as the back-key action and raise the static Opened and Closed events.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Data;

/// <summary>
/// The settings panel: vibration, music and sound switches whose sprites show their state. The state
/// itself lives in the preference store; the panel only shows and flips it.
/// </summary>
public sealed class GameSetting : Component
{
    const float FadeTime = 0.1f;

    /// <summary>
    /// Starting with an empty handler lets the events be raised without a null check. ResetStatics
    /// puts it back, which also drops the subscribers.
    /// </summary>
    public static event Action Opened = () => { };
    public static event Action Closed = () => { };

    internal static void ResetStatics()
    {
        Opened = () => { };
        Closed = () => { };
    }

    public CanvasGroup? CanvasGroup;
    public Button? ShockBtn;
    public Button? BGM;
    public Button? SFX;
    public Button? BackBtn;

    protected override void OnStart()
    {
        BackBtn?.OnClick.AddListener(Hide);
        RefreshSprites();
        ShockBtn?.OnClick.AddListener(OnShockClick);
        BGM?.OnClick.AddListener(OnMusicClick);
        SFX?.OnClick.AddListener(OnSoundClick);
    }

    public void Show()
    {
        if (CanvasGroup != null) TweenShowUI.ShowUI(CanvasGroup, FadeTime, Ease.InQuad, Ease.InQuad);
        // Makes the back key close the panel; Hide removes the same handler, so the two calls must
        // stay paired.
        BackKeys.AddEvent(Hide);
        Opened();
    }

    public void Hide()
    {
        if (CanvasGroup != null) TweenShowUI.HideUI(CanvasGroup, FadeTime, Ease.InQuad, Ease.InQuad);
        BackKeys.RemoveEvent(Hide);
        Closed();
    }

    public void OnShockClick()
    {
        GameSettingPrefs.IsShock = !GameSettingPrefs.IsShock;
        RefreshSprites();
    }

    public void OnMusicClick()
    {
        var sound = Sound();
        // Reads the preference before the flip below: on means mute now, off means unmute.
        // Flipping first would reverse both. Without a sound layer the preference still changes.
        if (GameSettingPrefs.IsBGM) sound?.MuteBGM();
        else sound?.CancleMuteBGM();
        GameSettingPrefs.IsBGM = !GameSettingPrefs.IsBGM;
        RefreshSprites();
    }

    public void OnSoundClick()
    {
        var sound = Sound();
        if (GameSettingPrefs.IsSFX) sound?.MuteSFX();
        else sound?.CancleMuteSFX();
        GameSettingPrefs.IsSFX = !GameSettingPrefs.IsSFX;
        RefreshSprites();
    }

    /// <summary>The sprite path each switch shows for a state.</summary>
    public static string SpritePath(SettingSwitch which, bool on) => which switch
    {
        SettingSwitch.Vibration => on ? MLStringDefine.ShockBtn : MLStringDefine.NoShockBtn,
        SettingSwitch.Music => on ? MLStringDefine.BGMBtn : MLStringDefine.NoBGMBtn,
        _ => on ? MLStringDefine.SFXBtn : MLStringDefine.NoSFXBtn,
    };

    void RefreshSprites()
    {
        Show(ShockBtn, SpritePath(SettingSwitch.Vibration, GameSettingPrefs.IsShock));
        Show(BGM, SpritePath(SettingSwitch.Music, GameSettingPrefs.IsBGM));
        Show(SFX, SpritePath(SettingSwitch.Sound, GameSettingPrefs.IsSFX));
    }

    static void Show(Button? button, string path)
    {
        // A missing button or one without an Image is skipped, so a panel may leave out any
        // switch.
        if (button?.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(path);
    }

    static ISoundLayers? Sound() => DataLinks.Sound();
}

/// <summary>The three switches of the settings panel.</summary>
public enum SettingSwitch
{
    Vibration,
    Music,
    Sound,
}
