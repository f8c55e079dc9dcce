/*
 * Builds the pre-cleaning light row in a booted day 2 scene and checks its single light through
 * the icon, background and completion mark.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class PreCleaningLightTests
{
    [Fact]
    public void The_pre_cleaning_row_is_one_lit_light_with_its_own_icon()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        var lights = UiLightManager.Instance!;

        lights.CreatPre_CleaingLight();
        lights.SetLight(1);
        var light = Assert.Single(lights.LightList).GetComponent<UILightImage>()!;
        Assert.Equal(MLStringDefine.StepPre_cleaning, light.Image_CurStep!.Sprite!.Name);
        // The current light has its background on while its completion mark is still off.
        Assert.True(light.Image_CurBg!.SceneObject.ActiveSelf);
        Assert.False(light.Image_Compelete!.SceneObject.ActiveSelf);
    }
}
