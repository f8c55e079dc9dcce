using CaseStudio.Engine;
using CaseStudio.Game.Players;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>Stencil orders played by pointer alone: the stencil tile taken, each layer sprayed, the last paper dragged off.</summary>
[Collection("Game")]
public sealed class StencilRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_takes_the_stencil_maker_for_the_phone_case_and_the_earbud_case_and_plays_both_to_the_result_by_pointer()
    {
        using var game = new PlayedGame(day: 5, order: 1);
        game.Player.Prefers = Texts.Get("txt_bigstencil");
        var layers = new List<int>();
        StencilRun? earbud = null;
        game.Player.EachFrame = () =>
        {
            earbud ??= Runtime.FindObjectsOfType<AirPod_StepPaint>().FirstOrDefault(p => p.SceneObject.ActiveInHierarchy)?.Stencil;
            if (StepPaint.Instance is { Stencil: { } run } && run.SceneObject.ActiveInHierarchy && (layers.Count == 0 || layers[^1] != run.stencilStep)) layers.Add(run.stencilStep);
        };
        game.Player.PlayUntil(PlayerScreen.ResultShown);
        output.WriteLine("pressed: " + string.Join(", ", game.Player.Pressed) + $"; steps {string.Join(" ", game.Player.Steps)}; layers {string.Join(" ", layers)}");

        Assert.Contains("StepPaint", game.Player.Steps);
        Assert.DoesNotContain("StepDry", game.Player.Steps);
        Assert.Contains("peel", game.Player.Pressed);
        Assert.True(layers.Count >= 2, "no stencil layer was sprayed");
        // Day five's first order is a matching set: the earbud case follows, made with stencils too.
        Assert.Contains("AirPod_StepPaint", game.Player.Steps);
        Assert.True(earbud is { Done: true }, "the earbud stencil was never peeled");
        Assert.Equal(2, game.Player.Pressed.Count(p => p == "peel"));
    }
}
