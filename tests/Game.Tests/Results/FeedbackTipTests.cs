/*
 * Drives the short-lived feedback of the game: text toasts, praise tips, the tap sound of a button
 * and the white splash. Each test builds its own ResultStage, which supplies the UI root and sound
 * manager these need, then steps frames or seconds and asks which objects are still alive. Toasts
 * and the time scale are reached through static members, so the class sits in the "Game"
 * collection, whose tests xUnit runs one after another.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class FeedbackTipTests
{
    [Fact]
    public void The_same_toast_is_not_shown_twice_within_its_life_and_returns_after()
    {
        using var stage = new ResultStage();

        TextTip.Show("No video right now");
        TextTip.Show("No video right now");
        TextTip.Show("Not enough coins");
        stage.Host.Frame();
        // Three calls carry two different texts, and the repeat is dropped while its first toast
        // is alive, so two remain.
        Assert.Equal(3 - 1, Runtime.FindObjectsOfType<TextTip>().Count);

        // Once both toasts have run out, the text that was refused above must be accepted again.
        stage.Seconds(1.75f);
        Assert.Empty(Runtime.FindObjectsOfType<TextTip>());
        TextTip.Show("No video right now");
        stage.Host.Frame();
        Assert.Single(Runtime.FindObjectsOfType<TextTip>());
    }

    [Fact]
    public void A_toast_sits_under_the_ui_root_and_shows_its_text()
    {
        using var stage = new ResultStage();
        TextTip.ShowLevelLock(4);

        var tip = Assert.Single(Runtime.FindObjectsOfType<TextTip>());
        Assert.Same(GameUIRoot.Instance!.Transform, tip.Transform.Parent);
        // The expected text goes through the same key and format, so the check doesn't depend on
        // the wording of the translation.
        Assert.Equal(string.Format(LocalizationMgr.GetLocalization("text_levellock"), 4), tip.m_Content!.Content);
    }

    /// <summary>
    /// Index 5 still has a word, while 6 and -1 fall outside and give an empty key instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "txt_love")]
    [InlineData(5, "txt_pretty")]
    [InlineData(6, "")]
    [InlineData(-1, "")]
    public void Praise_words_by_index(int index, string key) => Assert.Equal(key, EffectTip.LocalizationContentParser(index));

    [Fact]
    public void A_praise_tip_goes_after_its_life_and_can_hide_its_word()
    {
        using var stage = new ResultStage();
        var parent = SceneObject.Create("TipRoot", GameUIRoot.Instance!.Transform, ui: true).Transform;

        EffectTip.Create(parent, pHideText: true);
        var tip = Assert.Single(Runtime.FindObjectsOfType<EffectTip>());
        // Hiding the word only switches off its own object; the tip itself lives on until its time
        // is up.
        Assert.False(tip.m_contentText!.SceneObject.ActiveSelf);
        stage.Seconds(1.7f);

        Assert.False(tip.Exists());
    }

    [Theory]
    [InlineData(CommonSoundButton.AudioPlayType.PressDown, true, false)]
    [InlineData(CommonSoundButton.AudioPlayType.Click, false, true)]
    public void A_sound_button_taps_on_press_or_on_click_and_raises_both_events(CommonSoundButton.AudioPlayType mode, bool onPress, bool onClick)
    {
        using var stage = new ResultStage();
        var button = new SceneObject("Button", ui: true).AddComponent<CommonSoundButton>();
        button.m_soundPlayType = mode;
        button.m_commonSound = "General_Tap";
        var player = stage.Manager.SoundManager!.Player;
        bool Tapped() => player.Entries(SoundType.SFX).Any(e => e.audioClipPath == "General_Tap");
        var events = new List<string>();
        button.OnPointDownEvent += () => events.Add("down");
        button.OnClickEvent += () => events.Add("click");

        button.OnPointerDown(new CaseStudio.Engine.UI.PointerEventData());
        // Sampled between press and click, because afterwards both modes have played the tap and
        // look alike.
        var afterPress = Tapped();
        button.OnPointerUp(new CaseStudio.Engine.UI.PointerEventData());
        button.OnPointerClick(new CaseStudio.Engine.UI.PointerEventData());

        Assert.Equal(onPress, afterPress);
        Assert.Equal(onPress || onClick, Tapped());
        Assert.Equal(["down", "click"], events);
    }

    [Fact]
    public void The_white_splash_fades_out_over_a_second_of_real_time_then_goes_and_runs_what_follows()
    {
        using var stage = new ResultStage();
        var ran = 0;
        var splash = SplashWhite.Creat();
        // At half speed a fade on scaled time would be only 0.55 s along after the 1.1 s waited
        // below, and the splash would still exist.
        Time.TimeScale = 0.5f;

        splash.ShowSplashWhite(() => ran++, false);
        stage.Seconds(0.5f);
        // A straight fade would stand near 0.5 here; the range leaves room for one that starts
        // more slowly.
        Assert.InRange(splash.White!.Alpha, 0.5f, 0.9f);
        stage.Seconds(0.6f);
        Time.TimeScale = 1f;

        Assert.Equal(1, ran);
        Assert.False(splash.Exists());
    }

    [Fact]
    public void A_splash_kept_across_loads_finishes_after_a_scene_load()
    {
        using var stage = new ResultStage();
        Scenes.Register("Empty", () => { });
        var splash = SplashWhite.Creat();
        splash.ShowSplashWhite(null, true);

        Scenes.Load("Empty");
        stage.Seconds(0.3f);
        // At 0.3 s the fade is still running, so a splash missing here would have been lost to the
        // scene load, not finished.
        Assert.True(splash.Exists());
        stage.Seconds(0.8f);

        Assert.False(splash.Exists());
    }
}
