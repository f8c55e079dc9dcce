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
    /// <summary>Painted points a colour needs at one look to be checked at the next.</summary>
    const int Held = 20;

    /// <summary>What a colour must keep of its points from one look to the next (stickers and sequins may cover some).</summary>
    const float Kept = 0.35f;

    /// <summary>
    /// The looks of one road: each step's start against the last step's of the same case (the phone
    /// case's steps and the earbud case's apart), and each photograph against the last look of the cases it shows.
    /// </summary>
    sealed class Looks : IDisposable
    {
        readonly ITestOutputHelper _output;
        readonly List<string> _faults = new();
        readonly List<string> _seen = new();
        readonly HashSet<SceneObject> _known = new(ReferenceEqualityComparer.Instance);
        readonly PhotoWatch _photos;
        readonly IGraphicsBackend _backend = Graphics.Backend;
        CasePaint? _phone, _earbud;

        public Looks(ITestOutputHelper output)
        {
            _output = output;
            _photos = new PhotoWatch(_backend, _known);
            Graphics.Backend = _photos;
        }

        public void Dispose() => Graphics.Backend = _backend;

        public int PhotoCount => _photos.Photos.Count;

        public void Step(string step)
        {
            var look = CasePaint.Look(step, _known);
            var earbud = step.StartsWith("AirPod_", StringComparison.Ordinal);
            Compare(earbud ? _earbud : _phone, look, step);
            if (earbud) _earbud = look; else _phone = look;
        }

        /// <summary>The photographs taken since the last call, each against the last looks of the cases named.</summary>
        public void Photographs(bool phone, bool earbud)
        {
            Assert.True(_photos.Photos.Count > 0, "no photograph was taken");
            foreach (var photo in _photos.Photos)
            {
                if (phone) Compare(_phone, photo, photo.Moment);
                if (earbud) Compare(_earbud, photo, photo.Moment);
                if (!phone && !earbud) _seen.Add($"{photo.Moment}: {CasePaint.Describe(photo.Total())}");
            }
            _photos.Photos.Clear();
        }

        void Compare(CasePaint? before, CasePaint look, string moment)
        {
            var now = look.Total();
            _seen.Add($"{moment}: {CasePaint.Describe(now)}");
            if (before == null) return;
            var then = before.Total();
            for (var i = 0; i < CasePaint.Bins; i++)
                if (then[i] >= Held && now[i] < then[i] * Kept)
                    _faults.Add($"at {moment} the {i * 360 / CasePaint.Bins}° paint of {before.Moment} shows on {now[i]} of its {then[i]} points");
        }

        public void Check()
        {
            foreach (var line in _seen) _output.WriteLine(line);
            Assert.True(_faults.Count == 0, string.Join("\n", _faults));
        }
    }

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
        using var looks = new Looks(output);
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
        using var looks = new Looks(output);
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
        using var looks = new Looks(output);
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
