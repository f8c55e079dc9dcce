/*
 * Checks what surrounds the order panel in the play scene: settings, skin shop and badge, unlock
 * preview, VIP and revenge starts, the timed event HUD and the speech text. Most tests boot the
 * scene on day 2, then tap the points given by the templates or call the actions directly, and
 * read the state of the live objects. The speech text test needs no scene and works on a bare
 * Text.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class OrderPanelButtonTests
{
    [Fact]
    public void The_settings_button_opens_the_settings_over_the_shop_and_the_back_key_closes_them()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        var settings = UIPanel.Instance!.GameSetting!;
        // Remembered so that the test can show that taps on the settings do not reach the order's
        // start beneath them.
        var start = UIPanel.Instance.m_isStartCall;

        game.Tap(PanelButtonsTemplate.SettingPoint.X, PanelButtonsTemplate.SettingPoint.Y);
        // The settings fade in, so time has to pass before their alpha is compared; closing needs
        // the same wait.
        game.Seconds(0.3f);
        Assert.Equal(1f, settings.CanvasGroup!.Alpha, 2);

        var music = GameSettingPrefs.IsBGM;
        game.Tap(SettingsPanelTemplate.SwitchPoints[1].X, SettingsPanelTemplate.SwitchPoints[1].Y);
        Assert.NotEqual(music, GameSettingPrefs.IsBGM);
        Assert.Equal(start, UIPanel.Instance.m_isStartCall);

        // The result tells that the back key was used up by a handler, here the one closing the
        // settings; the order panel must still be there afterwards.
        Assert.Equal(BackPress.RanHandler, BackButtonControl.Instance!.Press());
        game.Seconds(0.3f);
        Assert.Equal(0f, settings.CanvasGroup.Alpha, 2);
        Assert.True(UIPanel.Instance.Exists());
    }

    [Fact]
    public void The_skin_button_opens_the_skin_shop_on_the_glue_tab()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);

        game.Tap(PanelButtonsTemplate.SkinPoint.X, PanelButtonsTemplate.SkinPoint.Y);
        game.Seconds(0.5f);
        var shop = Runtime.FindObjectOfType<SkinPanelControl>();
        Assert.NotNull(shop);
        Assert.Equal(SkinType.Glue, shop.m_curSelectType);
        Assert.True(UIPanel.Instance.Exists());
    }

    [Fact]
    public void The_skin_badge_follows_whether_the_coins_buy_a_skin()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        var badge = UIPanel.Instance!.SkinButtonTip!;

        GameSettingPrefs.CoinCount = 100000;
        // Agreeing with the manager is not enough, since both could be false; the next check makes
        // sure that this many coins really lights the badge. No frame runs after the count is set,
        // so the badge must follow the change at once.
        Assert.Equal(SkinManager.Instance!.HaveEnoughCoinToGainSkin(), badge.ActiveSelf);
        Assert.True(badge.ActiveSelf);
        GameSettingPrefs.CoinCount = 0;
        Assert.False(badge.ActiveSelf);
    }

    /// <summary>
    /// The preview of the next day's unlocks under the day card has no action of its own: it must not
    /// look or act like a button. Nothing in it catches a press, and its plate is flat, with no edge.
    /// </summary>
    [Fact]
    public void The_unlock_preview_under_the_day_card_reads_as_a_picture_not_a_button()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        game.Seconds(0.2f);
        var bar = GameSceneManager.Instance!.LockBar!;
        Assert.True(bar.ActiveInHierarchy, "day 2 shows no preview of day 3's unlocks");
        Assert.Empty(bar.GetComponentsInChildren<Selectable>(true));
        Assert.DoesNotContain(bar.GetComponentsInChildren<Graphic>(true), g => g.RaycastTarget);
        foreach (var sprite in new[] { GameSceneManager.Instance.m_normalBg!, GameSceneManager.Instance.m_multiItemBg! })
        {
            // Compares a pixel 6 rows in with one 60 rows in, on the middle column, away from the
            // corners. The three channel differences are added up, so 0.01 in each channel makes
            // 0.03 and already fails.
            var (texture, mid) = (sprite.Texture, (int)sprite.Width / 2);
            var rim = texture.GetPixel(mid, 6);
            var inside = texture.GetPixel(mid, 60);
            Assert.True(Math.Abs(rim.R - inside.R) + Math.Abs(rim.G - inside.G) + Math.Abs(rim.B - inside.B) < 0.02f,
                $"the preview's plate has an edge like a button's: {rim} round {inside}");
        }
    }

    [Fact]
    public void The_VIP_and_revenge_start_actions_start_the_order_once()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        var panel = UIPanel.Instance!;
        var starts = 0;
        panel.OnStartCallBack += () => starts++;

        // Both actions are called one after the other. The second finds the order already started,
        // so the callback count stays at 1.
        CustomerManager.Instance!.OnVipStartSuccess!();
        CustomerManager.Instance.OnRevengeStartSuccess!();
        Assert.Equal(1, starts);
        Assert.True(panel.m_isStartCall);
    }

    [Fact]
    public void The_timed_event_HUD_comes_half_a_second_after_the_order_panel()
    {
        using var game = new GameHost(day: 2);
        // Set before the boot, so that the event is on when the scene starts.
        ShortTimeHUD.EventOn = true;
        game.Boot(MLStringDefine.PhoneScene);
        game.Seconds(0.3f);
        Assert.Null(Runtime.FindObjectOfType<ShortTimeHUD>());
        // The checks stand on both sides of the half second: nothing after 0.3 s, the HUD after
        // 0.7 s in all.
        game.Seconds(0.4f);
        Assert.NotNull(Runtime.FindObjectOfType<ShortTimeHUD>());
    }

    /// <summary>
    /// The text starts with spacing 1, size 40, best fit on and limits 10 to 50, so the English and
    /// French rows expect no change. Korean shares the Chinese numbers but keeps best fit on.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese, 0.9f, 28, false, 2, 28)]
    [InlineData(SystemLanguage.ChineseTraditional, 0.9f, 28, false, 2, 28)]
    [InlineData(SystemLanguage.Japanese, 0.6f, 40, true, 28, 50)]
    [InlineData(SystemLanguage.Thai, 0.6f, 40, true, 28, 50)]
    [InlineData(SystemLanguage.Korean, 0.9f, 28, true, 2, 28)]
    [InlineData(SystemLanguage.English, 1f, 40, true, 10, 50)]
    [InlineData(SystemLanguage.French, 1f, 40, true, 10, 50)]
    public void The_speech_text_takes_the_settings_of_scripts_that_need_them(SystemLanguage language, float spacing, int size, bool bestFit, int min, int max)
    {
        _ = GameHarness.Fresh();
        var text = new SceneObject("Speech", ui: true).AddComponent<Text>();
        (text.LineSpacing, text.FontSize, text.ResizeTextForBestFit, text.ResizeTextMinSize, text.ResizeTextMaxSize) = (1f, 40, true, 10, 50);

        SpeechTextSettings.Apply(text, language);
        Assert.Equal((spacing, size, bestFit, min, max), (text.LineSpacing, text.FontSize, text.ResizeTextForBestFit, text.ResizeTextMinSize, text.ResizeTextMaxSize));
    }
}
