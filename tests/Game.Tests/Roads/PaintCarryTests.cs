using Quillat.QLPlugins;
using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Acceptance;
using CaseStudio.Game.Tests.Earbud;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Game.Tests.Liquid;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Roads;

/// <summary>
/// Each road whose steps carry a case's paint on to the next, played by pointer: at every step's start
/// and at the photograph the cases on show still carry every colour they carried at the step before.
/// </summary>
[Collection("Game")]
public sealed class PaintCarryTests(ITestOutputHelper output)
{
    public static TheoryData<string> PhoneRoads => new() { "Spray", "Stencil", "Acrylic", "Marble", "Injection", "LiquidGlitter", "PopIt", "StringPull" };

    [Theory]
    [MemberData(nameof(PhoneRoads))]
    public void A_phone_case_keeps_every_colour_painted_on_it_from_step_to_step_and_into_the_photograph(string road)
    {
        using var game = new GameHost(day: 8, small: 1);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        if (road == "LiquidGlitter") LiquidScene.GlitterSwitch();
        game.Boot(MLStringDefine.PhoneScene);
        MissionManager.Instance!.PrepareType = road == "Stencil" ? PrepareType.Spray : Enum.Parse<PrepareType>(road);
        MissionManager.Instance.PaintSelect = false;
        GameSettingPrefs.StencilPaint = road == "Stencil";
        using var looks = new PaintLooks(output);
        var player = new ScriptedPlayer(game.Host) { StepStarted = looks.Step };
        player.PlayUntil(PlayerScreen.ResultShown, 300f);
        game.Until(() => looks.PhotoCount > 0, 10f);
        looks.Photographs(phone: true, earbud: false);
        output.WriteLine("steps: " + string.Join(" ", player.Steps));
        looks.Check();
    }

    /// <summary>Day four's first order is a matching set: the phone case by the maker asked, then the earbud case.</summary>
    [Theory]
    [InlineData("Stencil", "StepGlue")]
    [InlineData("Acrylic", "StepAcrylic")]
    public void A_matching_set_keeps_every_colour_of_both_cases_from_step_to_step_and_into_the_photograph(string maker, string firstStep)
    {
        using var game = new PlayedGame(day: 4, order: 1);
        game.Player.Prefers = maker;
        using var looks = new PaintLooks(output);
        game.Player.StepStarted = looks.Step;
        game.Player.PlayUntil(PlayerScreen.ResultShown);
        game.Host.Until(() => looks.PhotoCount > 0, 10f);
        looks.Photographs(phone: true, earbud: true);
        output.WriteLine("steps: " + string.Join(" ", game.Player.Steps));
        Assert.Equal(firstStep, game.Player.Steps[0]);
        Assert.Contains(game.Player.Steps, s => s.StartsWith("AirPod_", StringComparison.Ordinal));
        looks.Check();
    }

    /// <summary>An earbud case she asks for after her phone case, made by each earbud maker.</summary>
    [Theory]
    [InlineData(EarbudMaker.Spray)]
    [InlineData(EarbudMaker.Stencil)]
    [InlineData(EarbudMaker.PopIt)]
    public void An_earbud_case_after_the_phone_case_keeps_every_colour_from_step_to_step_to_its_end(EarbudMaker maker)
    {
        using var game = new GameHost(day: 8);
        GameSettingPrefs.V320_phone_first = false;
        GameSettingPrefs.NoAds = true;
        var earbud = new EarbudPlayer(game);
        game.Boot(MLStringDefine.PhoneScene);
        MissionManager.Instance!.PrepareType = PrepareType.Spray;
        MissionManager.Instance.PaintSelect = false;
        using var looks = new PaintLooks(output);
        var player = new ScriptedPlayer(game.Host) { StepStarted = looks.Step };
        player.PlayUntil(PlayerScreen.ResultShown, 240f);
        game.Until(() => looks.PhotoCount > 0, 10f);
        looks.Photographs(phone: true, earbud: false);
        earbud.LeaveResult();
        var manager = GameSceneManager.Instance!;
        Assert.True(game.Until(() => Runtime.FindObjectOfType<AirPod_UIPanel>()?.StartButton?.Enabled == true, 15f), "she never asked for an earbud case");
        earbud.TapUi(Runtime.FindObjectOfType<AirPod_UIPanel>()!.StartButton!.SceneObject);
        QLPStandIn.Settings = QLPStandIn.Settings with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0 };
        QLPCore.Setup();
        earbud.ChooseEarbudMaker(maker);
        player.Steps.Clear();
        player.PlayUntil(() => manager.AirPodBookings == 1 || looks.PhotoCount > 0, 240f);
        // An earbud order of her own is booked as she takes the case, with no photograph: it is looked at in her hands.
        if (looks.PhotoCount == 0) looks.Step("AirPod_handed over");
        else looks.Photographs(phone: false, earbud: true);
        output.WriteLine("steps: " + string.Join(" ", player.Steps));
        looks.Check();
    }
}
