/*
 * Checks two things about the case in the play scene: the yaw rule for the injection end light,
 * called directly, and the turning of the model by a drag, played through a booted scene.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class SceneServiceTests
{
    /// <summary>
    /// A yaw of -100 is the same turn as 260, so the rows take in a signed angle beside the
    /// positive ones.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f)]
    [InlineData(85f, 0.4f)]
    [InlineData(200f, 0f)]
    [InlineData(300f, 0.4f)]
    [InlineData(-100f, 0f)]
    public void The_injection_end_light_is_dark_while_the_case_faces_away(float yaw, float intensity)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(intensity, InjectionLightRules.Intensity(yaw));
    }

    [Fact]
    public void A_drag_across_the_screen_turns_the_case()
    {
        using var game = new GameHost(day: 2);
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        game.Boot(MLStringDefine.PhoneScene);
        UIPanel.Instance!.OnStartClick();
        game.TakeTheOrdersMaker();
        Assert.True(game.Until(() => game.ActiveStep() != null, 5f));
        var manager = GameSceneManager.Instance!;
        var phones = PhoneManager.Instance!;
        // Which model exists depends on the maker the order took, so the acrylic one serves when
        // there is no glue case.
        var model = phones.Phone_Glue ?? phones.Phone_AcrylicModle!;
        manager.DragUi!.GetComponent<Image>()!.RaycastTarget = true;
        // The step is hidden so that it does not take the drag meant for the case.
        game.ActiveStep()!.SceneObject.SetActive(false);
        var before = model.Transform.LocalEulerAngles.Y;

        game.Host.Drag(GameHost.ToScreen(300, 900), GameHost.ToScreen(700, 900));
        Assert.True(manager.Draged);
        Assert.NotEqual(before, model.Transform.LocalEulerAngles.Y, 1);
    }
}
