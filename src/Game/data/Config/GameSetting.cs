using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>
/// The settings panel: vibration, music and sound switches whose sprites show their state. The state
/// itself lives in the preference store; the panel only shows and flips it.
/// </summary>
public sealed class GameSetting : Component
{
    const float FadeTime = 0.1f;

    public static event Action Opened = () => { };
    public static event Action Closed = () => { };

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
        SceneObject.SetActive(true);
        if (CanvasGroup != null) CanvasGroup.Alpha = 0f;
        Transform.LocalScale = Vector3.Zero;
        Fade(1f, null);
        Opened();
    }

    public void Hide()
    {
        Fade(0f, () => SceneObject.SetActive(false));
        Closed();
    }

    public void OnShockClick()
    {
        GameSettingPrefs.IsShock = !GameSettingPrefs.IsShock;
        RefreshSprites();
    }

    public void OnMusicClick()
    {
        GameSettingPrefs.IsBGM = !GameSettingPrefs.IsBGM;
        RefreshSprites();
    }

    public void OnSoundClick()
    {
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
        if (button?.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(path);
    }

    void Fade(float to, Action? done)
    {
        // Both run on unscaled time, so the panel opens and closes while the game is paused.
        Transform.ScaleTo(to, FadeTime).SetEase(Ease.InQuad).SetUpdate(true);
        var fade = CanvasGroup != null
            ? CanvasGroup.FadeTo(to, FadeTime).SetEase(Ease.InQuad).SetUpdate(true)
            : Tweens.DelayedCall(FadeTime, () => { }, ignoreTimeScale: true);
        if (done != null) fade.OnComplete(done);
    }
}

/// <summary>The three switches of the settings panel.</summary>
public enum SettingSwitch
{
    Vibration,
    Music,
    Sound,
}
