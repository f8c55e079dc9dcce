using CaseStudio.Engine;
using CaseStudio.Game.Players;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>What the scripted player takes for the step in hand decides whether it works the case at all.</summary>
[Collection("Game")]
public sealed class PlayerScreenTests
{
    public static TheoryData<Type> Markers => [typeof(StepType), typeof(StepIndex)];

    [Theory]
    [MemberData(nameof(Markers))]
    public void The_step_in_hand_is_the_working_step_and_not_a_marker_named_like_one(Type marker)
    {
        _ = GameHarness.Fresh();
        // The marker comes first in the scene, as a wish icon made before the step does.
        new SceneObject("BrushIcon").AddComponent(marker);
        var step = new SceneObject("StepPaint").AddComponent<PlaceholderStep>();
        step.StepName = "StepPaint";

        Assert.Same(step, PlayerScreen.Step());
    }

    [Fact]
    public void A_marker_alone_on_screen_is_no_step()
    {
        _ = GameHarness.Fresh();
        new SceneObject("RequireColor").AddComponent<StepType>();

        Assert.Null(PlayerScreen.Step());
    }
}
