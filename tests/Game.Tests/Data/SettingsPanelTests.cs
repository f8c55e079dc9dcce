/*
 * Runs the settings panel and the localised text elements on scene objects built by hand. Button
 * clicks and key presses go in, and the results are read where a player or another system would
 * meet them: the sprite on the button, the mixer level, the stored preference, the panel's alpha
 * and the static events. Components get their references before a frame runs, and the checks come
 * after it.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class SettingsPanelTests : IDisposable
{
    readonly DataTestEnvironment _env = new();

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// Puts the image and the button on the same object, which is what lets ShownPath find the
    /// image from the button.
    /// </summary>
    static Button Switch(Transform parent, string name)
    {
        var o = SceneObject.Create(name, parent, ui: true);
        o.AddComponent<Image>();
        return o.AddComponent<Button>();
    }

    static string? ShownPath(Button button) => button.GetComponent<Image>()!.Sprite?.ResourcePath;

    /// <summary>
    /// A mixer without this parameter gives NaN, which equals neither expected level, so a lost
    /// parameter fails the test.
    /// </summary>
    static float MusicVolume()
    {
        var mixer = Runtime.FindObjectOfType<SoundManager>()!.Player.mixer;
        return mixer!.GetFloat("BGM_Volume", out var v) ? v : float.NaN;
    }

    [Fact]
    public void Each_switch_flips_its_setting_and_shows_the_sprite_of_the_new_state()
    {
        GameArt.Register();
        Game.Art.Sounds.GameSounds.Register();
        new SceneObject("sound").AddComponent<SoundManager>();
        var panelObject = SceneObject.Create("GameSetting", null, ui: true);
        var panel = panelObject.AddComponent<GameSetting>();
        panel.CanvasGroup = panelObject.AddComponent<CanvasGroup>();
        panel.ShockBtn = Switch(panelObject.Transform, "Shock");
        panel.BGM = Switch(panelObject.Transform, "Music");
        panel.SFX = Switch(panelObject.Transform, "Sound");
        panel.BackBtn = Switch(panelObject.Transform, "Back");
        _env.Host.Frame();
        Assert.Equal("UI/btn_music", ShownPath(panel.BGM));

        panel.BGM.OnClick.Invoke();
        Assert.False(GameSettingPrefs.IsBGM);
        // Off sets the level to -80 and on sets it back to 0; the setting and the mixer have to
        // change together.
        Assert.Equal(-80f, MusicVolume());
        Assert.Equal("UI/btn_music_off", ShownPath(panel.BGM));
        panel.BGM.OnClick.Invoke();
        Assert.True(GameSettingPrefs.IsBGM);
        Assert.Equal(0f, MusicVolume());

        panel.ShockBtn.OnClick.Invoke();
        panel.SFX.OnClick.Invoke();
        Assert.Equal(("UI/btn_vibration_off", "UI/btn_volume_off"), (ShownPath(panel.ShockBtn), ShownPath(panel.SFX)));
        // The stored numbers are inverted: 1 means switched off.
        Assert.Equal((1, 1), (Preferences.GetInt("Shock"), Preferences.GetInt("SFX")));
    }

    [Fact]
    public void Showing_and_closing_the_panel_fade_it_and_tell_the_listeners()
    {
        var events = new List<string>();
        // The events are static and outlive the panel, so the finally block takes the handlers off
        // again before other tests run.
        GameSetting.Opened += Open;
        GameSetting.Closed += Close;
        try
        {
            var panelObject = SceneObject.Create("GameSetting", null, ui: true);
            var panel = panelObject.AddComponent<GameSetting>();
            panel.CanvasGroup = panelObject.AddComponent<CanvasGroup>();
            panel.BackBtn = Switch(panelObject.Transform, "Back");
            _env.Host.Frame();

            panel.Show();
            // The fade has to be over within 0.3 seconds of game time; alpha is compared to three
            // decimals.
            _env.Host.Seconds(0.3f);
            Assert.Equal(1f, panel.CanvasGroup.Alpha, 3);

            // Escape has to close the panel just as the Back button does.
            _env.Host.PressKey(Key.Escape);
            _env.Host.Seconds(0.3f);
            Assert.Equal(0f, panel.CanvasGroup.Alpha, 3);
            Assert.Equal(["opened", "closed"], events);

            // Pressing Back on a panel already closed raises Closed again, so listeners must put
            // up with more than one call per opening.
            panel.BackBtn.OnClick.Invoke();
            Assert.Equal(["opened", "closed", "closed"], events);
        }
        finally
        {
            GameSetting.Opened -= Open;
            GameSetting.Closed -= Close;
        }

        void Open() => events.Add("opened");
        void Close() => events.Add("closed");
    }

    [Fact]
    public void Localised_elements_show_the_text_or_sprite_of_their_key_when_enabled()
    {
        GameArt.Register();
        // The UI culture is kept so that it can be put back even when an assertion fails; the
        // language of later tests depends on it.
        var culture = System.Globalization.CultureInfo.CurrentUICulture;
        System.Globalization.CultureInfo.CurrentUICulture = new System.Globalization.CultureInfo("fr-FR");
        try
        {
            var o = SceneObject.Create("label", null, ui: true);
            // This component carries its own text. The other kind, added below, writes into a
            // separate Text on the same object, so that Text must be there too.
            var text = o.AddComponent<Text_Localization>();
            text.LocalizationKey = "txt_tap_to_start";
            var view = SceneObject.Create("view", null, ui: true);
            view.AddComponent<Text>();
            var viewText = view.AddComponent<Localization_View_Text>();
            viewText.LocalizationKey = "txt_today";
            // Both keys are set before this frame, and the texts are expected right after it with
            // no further call.
            _env.Host.Frame();

            Assert.Equal("Touche pour commencer", text.Content);
            Assert.Equal("Aujourd'hui", view.GetComponent<Text>()!.Content);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentUICulture = culture;
        }
    }
}
