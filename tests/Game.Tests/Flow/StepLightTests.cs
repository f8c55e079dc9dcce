/*
 * Checks the row of step lights in the booted phone scene. Row boots the scene and sets the maker;
 * each test then calls CreatLight to build the lights and the matching StepManager list, and
 * SetLight to move the current step. The tests read the names, states and images of the lights.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class StepLightTests
{
    /// <summary>
    /// The maker is set after the boot, because the managers come with the scene. CreatLight is
    /// left to the test, which may have more state to set first.
    /// </summary>
    static UiLightManager Row(GameHost game, PrepareType maker)
    {
        game.Boot(MLStringDefine.PhoneScene);
        MissionManager.Instance!.PrepareType = maker;
        return UiLightManager.Instance!;
    }

    static string Names(UiLightManager lights) => string.Join(" ", lights.LightList.Select(l => l.Name));

    [Theory]
    [InlineData(PrepareType.PopIt)]
    [InlineData(PrepareType.StringPull)]
    public void A_returning_client_gets_only_the_cleaning_light_even_for_a_maker_that_starts_with_the_phone_choice(PrepareType maker)
    {
        using var game = new GameHost(day: 5);
        var lights = Row(game, maker);
        // Has to be set before CreatLight, where it outweighs the maker's own list.
        MiniGameCleanDirty.Instance!.nextReturn = true;

        lights.CreatLight();

        Assert.Equal("Clean", Names(lights));
        Assert.Equal([GameStepType.Clean], StepManager.Instance!.GameStepTypes);
        Assert.Equal(MLStringDefine.StepClearUI, lights.LightList[0].GetComponent<UILightImage>()!.Image_CurStep!.Sprite!.Name);
    }

    [Fact]
    public void The_phone_choice_light_comes_first_for_a_pop_it_order_and_the_keychain_gets_none()
    {
        using var game = new GameHost(day: 5);
        var lights = Row(game, PrepareType.PopIt);

        lights.CreatLight();
        // SetLight counts from 1: with 2, the light at index 0 is Done, index 1 is Current and
        // index 2 is Pending.
        lights.SetLight(2);

        Assert.Equal("VipSelect Paint Sponge", Names(lights));
        Assert.Equal(GameStepType.VipSelect, StepManager.Instance!.GameStepTypes[0]);
        var states = lights.LightList.Select(l => l.GetComponent<UILightImage>()!.State);
        Assert.Equal([StepLightState.Done, StepLightState.Current, StepLightState.Pending], states);

        var done = lights.LightList[0].GetComponent<UILightImage>()!;
        Assert.True(done.Image_CurStep!.SceneObject.ActiveInHierarchy && done.Image_CurStep.Sprite != null, "the finished step lost its icon");
        Assert.True(done.Image_Bg!.Color.A < 0.7f, "the grey hides the finished step's icon");
        // Going back to step 1 puts the light at index 1 after the current one again, and its
        // background must be fully opaque.
        lights.SetLight(1);
        Assert.Equal(1f, lights.LightList[1].GetComponent<UILightImage>()!.Image_Bg!.Color.A);
    }

    [Fact]
    public void A_step_past_the_row_is_logged_and_leaves_the_row_as_it_was()
    {
        using var game = new GameHost(day: 5);
        var lights = Row(game, PrepareType.PopIt);
        lights.CreatLight();
        lights.SetLight(1);
        var errors = new List<string>();
        Log.Written += Record;
        // The row has three lights, so this asks for step 4. The handler is taken off even if
        // SetLight throws, since Log.Written outlives the test.
        try { lights.SetLight(lights.LightList.Count + 1); }
        finally { Log.Written -= Record; }

        Assert.Single(errors);
        Assert.Equal(StepLightState.Current, lights.LightList[0].GetComponent<UILightImage>()!.State);
        Assert.All(lights.LightList.Skip(1), l => Assert.Equal(StepLightState.Pending, l.GetComponent<UILightImage>()!.State));

        void Record(LogLevel level, string text)
        {
            if (level == LogLevel.Error) errors.Add(text);
        }
    }
}
