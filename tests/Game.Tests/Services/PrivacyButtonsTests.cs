/*
 * Checks which privacy buttons the settings window shows and that their click handlers don't pile
 * up. SettingsWindow builds a window with three buttons and a PrivacySettingsManager; the tests
 * then hide and show it, running frames after each Show before looking at the buttons. Nothing is
 * wired until PlatformServices has been created and has had frames to start.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class PrivacyButtonsTests
{
    sealed record Window(GameSetting Setting, Button Policy, Button Terms, Button Privacy);

    static Window SettingsWindow()
    {
        var o = new SceneObject("GameSetting", ui: true);
        // The object stays inactive until the three button fields are assigned, so the manager is
        // not activated with empty references.
        o.SetActive(false);
        var setting = o.AddComponent<GameSetting>();
        Button Make(string name) => SceneObject.Create(name, o.Transform, ui: true).AddComponent<Button>();
        var w = new Window(setting, Make("Policy"), Make("Terms"), Make("Privacy"));
        var m = o.AddComponent<PrivacySettingsManager>();
        (m.btnPrivacyPolicy, m.btnTermsOfUse, m.btnPrivacySettings) = (w.Policy, w.Terms, w.Privacy);
        o.SetActive(true);
        return w;
    }

    static (bool Policy, bool Terms, bool Privacy) Shown(Window w) =>
        (w.Policy.SceneObject.ActiveSelf, w.Terms.SceneObject.ActiveSelf, w.Privacy.SceneObject.ActiveSelf);

    [Fact]
    public void The_buttons_wait_for_the_core_and_follow_the_consent()
    {
        using var h = new ServicesHost();
        var w = SettingsWindow();
        h.Frames(2);
        Assert.Equal(0, w.Policy.OnClick.ListenerCount);
        PlatformServices.Create();
        h.Frames(2);
        Assert.Equal((true, true, false), Shown(w));

        QLPPrivacySettings.CustomConsentSetConsent(QLPPrivacySettings.ConsentType.NPA);
        // The new consent is picked up by hiding and showing the window, which swaps the policy
        // and terms buttons for the privacy one.
        w.Setting.Hide();
        w.Setting.Show();
        h.Frames(2);
        Assert.Equal((false, false, true), Shown(w));
        w.Privacy.OnClick.Invoke();
        Assert.Equal("privacy", QLPStandIn.Card?.Kind);
    }

    [Fact]
    public void Opening_and_closing_again_and_again_leaves_one_handler_at_most()
    {
        using var h = new ServicesHost();
        PlatformServices.Create();
        var w = SettingsWindow();
        h.Frames(2);
        // The window is already open, so this repeated Show must not add a second handler.
        w.Setting.Show();
        h.Frames(2);
        Assert.Equal(1, w.Policy.OnClick.ListenerCount);
        for (var i = 0; i < 3; i++)
        {
            w.Setting.Hide();
            Assert.Equal(0, w.Policy.OnClick.ListenerCount + w.Terms.OnClick.ListenerCount + w.Privacy.OnClick.ListenerCount);
            w.Setting.Show();
            h.Frames(2);
        }
        // The handler count doesn't depend on visibility: the privacy button has one too, although
        // no consent was given.
        Assert.Equal((1, 1, 1), (w.Policy.OnClick.ListenerCount, w.Terms.OnClick.ListenerCount, w.Privacy.OnClick.ListenerCount));
        w.Policy.OnClick.Invoke();
        Assert.Equal("https://casestudio.example/privacy", WebPage.LastOpened);
    }
}
