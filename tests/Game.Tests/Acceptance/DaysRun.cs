using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Players;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// Plays days on from a fresh data folder with the scripted player, relaunching after every day, and
/// checks each order as the day run does. The player is sent to the maker played least so far; what it
/// meets that a player never should (a stand-in step, a magenta placeholder, an error line the game
/// does not write on purpose, a failed check) is passed to <c>fault</c>.
/// </summary>
public sealed class DaysRun(IReadOnlyList<string> makers, Action<string> fault)
{
    /// <summary>What the game logs when a sprite path has no picture and the magenta card stands in.</summary>
    const string PlaceholderWarning = "showing a placeholder";

    /// <summary>Frames between looks for placeholder pictures and stand-in steps on screen.</summary>
    const int LookEvery = 20;

    readonly Dictionary<string, int> _played = makers.ToDictionary(m => m, _ => 0);

    /// <summary>Orders played, by the maker the order was made with.</summary>
    public Dictionary<string, int> Techniques { get; } = new();

    public int Orders { get; private set; }

    /// <summary>Swipes the player gave a colour row that opened with every tile off screen.</summary>
    public int RowSwipes => _rowSwipes + (_game?.Player.RowSwipes ?? 0);

    int _rowSwipes;

    /// <summary>The last buttons the player pressed and the steps it saw, for a stall's report.</summary>
    public string LastPressed => _game == null ? "" : $"{string.Join(", ", _game.Player.Pressed.TakeLast(12))} over steps {string.Join(" ", _game.Player.Steps)}, {_game.Player.Strokes} strokes";

    PlayedGame? _game;
    public int StandIns { get; private set; }
    public int Placeholders { get; private set; }
    public int ErrorLines { get; private set; }

    /// <summary>Remote values the install has in its data folder from the first launch (a maker switched on), if any.</summary>
    public IReadOnlyDictionary<string, string>? Remote { get; init; }

    /// <summary>Run at every launch before the first scene: the build's own versioned flags (an A/B group's), if any.</summary>
    public Action? AtLaunch { get; init; }

    public void Play(int firstDay, int lastDay, Action<string, double> played)
    {
        var where = "";
        void Fault(string what) => fault($"{where}: {what}");
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Error && !GameLogLines.Expected(level, message)) { ErrorLines++; Fault("error line: " + Shorten(message)); }
            if (message.Contains(PlaceholderWarning, StringComparison.Ordinal)) { Placeholders++; Fault(message); }
        }
        var table = DayTable.Shipped();
        Log.Written += OnLog;
        try
        {
            using var game = new PlayedGame(day: firstDay, remote: Remote, atLaunch: AtLaunch);
            _game = game;
            var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
            var before = SavedState.Read(game.DbPath);
            var askedOn = 0;
            HashSet<string> notOffered = [];
            while (before.Day <= lastDay)
            {
                where = $"day {before.Day} order {before.Order}";
                if (before.Day != askedOn) (askedOn, notOffered) = (before.Day, []);
                var prefer = _played.Where(p => !notOffered.Contains(p.Key)).OrderBy(p => p.Value).ThenBy(p => IndexOf(p.Key)).Select(p => p.Key).FirstOrDefault() ?? makers[0];
                game.Player.Prefers = prefer;
                PrepareType? maker = null;
                var frames = 0;
                var last = "";
                game.Player.StepStarted = step =>
                {
                    // The first hands-on step tells the phone case's maker; an earbud case after it has its own.
                    if (maker == null && step != "StepVipSelect" && MissionManager.Instance is { } m)
                        maker = m.PrepareType == PrepareType.Spray && GameSettingPrefs.StencilPaint ? PrepareType.Stencil : m.PrepareType;
                    Look(seen, Fault);
                };
                game.Player.Pressed.Clear();
                var revenge = false;
                var cleaning = false;
                var vip = false;
                int? offer = null;
                var watch = Stopwatch.StartNew();
                var play = game.PlayToNextOrder(() =>
                {
                    revenge |= UIPanel.Instance is { revengePanel: { } panel } && panel.SceneObject.ActiveInHierarchy;
                    vip |= CustomerManager.Instance is { VipStartGame: true };
                    cleaning |= Runtime.FindObjectOfType<CleanBase>() is { } clean && clean.SceneObject.ActiveInHierarchy;
                    if (Runtime.FindObjectOfType<Auction_PlayingPanel>() is { m_AcceptBtn: { } accept, ActionInfo: { } bid } && accept.SceneObject.ActiveInHierarchy) offer = bid.offserPrice;
                    if (++frames % LookEvery == 0) Look(seen, Fault);
                    if (Verbose && PlayerScreen.Describe() is var d && (d != last || frames % 300 == 0)) { last = d; Console.Error.WriteLine($"{Time.FrameCount}: {d}"); }
                });
                var after = SavedState.Read(game.DbPath);
                Orders++;
                var kind = (revenge ? "revenge " : cleaning ? "cleaning " : offer != null ? "auction " : vip ? "VIP " : "") + (maker?.ToString() ?? "no maker");
                Techniques[kind] = Techniques.GetValueOrDefault(kind) + 1;
                if (maker is { } made && MakerName(made) is { } name && _played.ContainsKey(name)) _played[name]++;
                // A maker the day's choice did not give is not asked for again that day.
                if (!revenge && MakerName(maker ?? PrepareType.Spray) != prefer) notOffered.Add(prefer);
                played($"day {before.Day} order {before.Order} {kind} (asked {prefer}): {play}; keys {before.Keys} to {after.Keys}; pressed {string.Join(", ", game.Player.Pressed)}", watch.Elapsed.TotalSeconds);
                try
                {
                    if (revenge) CheckRevenge(play, before, after);
                    else if (cleaning) CheckCleaning(before, after);
                    else if (offer is { } sold) CheckAuction(sold, play, before, after);
                    else
                    {
                        var pay = vip ? DayTable.VipCoins(before.Day) : table.Row(before.Day, before.Order).PayFor(play.Stars);
                        DayRunTests.CheckOrder(pay, table.After(before.Day, before.Order), play, before, after);
                    }
                }
                catch (Exception e) when (e is Xunit.Sdk.XunitException)
                {
                    Fault(e.Message.ReplaceLineEndings(" "));
                }
                var dayEnded = after.Day != before.Day;
                before = after;
                if (!dayEnded) continue;
                _rowSwipes += game.Player.RowSwipes;
                game.Relaunch();
                var relaunched = SavedState.Read(game.DbPath);
                if (relaunched.Integrity != "ok" || relaunched != before) Fault($"after the relaunch {relaunched}, before it {before}");
                before = relaunched;
            }
        }
        finally
        {
            Log.Written -= OnLog;
        }
    }

    /// <summary>A rude customer's order books nothing: no photograph, no pay, and the same order comes next.</summary>
    static void CheckRevenge(OrderPlay play, SavedState before, SavedState after)
    {
        Assert.Equal("ok", after.Integrity);
        Assert.Equal((before.Day, before.Order, before.AlbumEntries), (after.Day, after.Order, after.AlbumEntries));
        Assert.Equal(before.Coins + play.ChestCoins, after.Coins);
    }

    /// <summary>A returning case's cleaning is a visit of its own: the files stay sound and the day does not go back.</summary>
    static void CheckCleaning(SavedState before, SavedState after)
    {
        Assert.Equal("ok", after.Integrity);
        Assert.True((after.Day, after.Order).CompareTo((before.Day, before.Order)) >= 0, $"the cleaning took the day back from {before} to {after}");
    }

    /// <summary>An auction comes between two orders: the case is sold for the bid accepted, with no stars shown, and goes into the album; the same order comes next.</summary>
    static void CheckAuction(int sold, OrderPlay play, SavedState before, SavedState after)
    {
        Assert.Equal("ok", after.Integrity);
        Assert.Equal(sold, after.Coins - before.Coins - play.ChestCoins);
        Assert.Equal((before.Day, before.Order, before.AlbumEntries + 1), (after.Day, after.Order, after.AlbumEntries));
    }

    static readonly bool Verbose = Environment.GetEnvironmentVariable("DAYS_VERBOSE") == "1";

    int IndexOf(string maker) => makers.ToList().IndexOf(maker);

    /// <summary>The name on the maker's tile.</summary>
    public static string? MakerName(PrepareType maker) => maker switch
    {
        PrepareType.Spray => "Spray",
        PrepareType.Acrylic => "Acrylic",
        PrepareType.Marble => "Marble",
        PrepareType.Stencil => "Stencil",
        PrepareType.Injection => "Injection",
        PrepareType.LiquidGlitter => "Liquid glitter",
        PrepareType.PopIt => "Pop it",
        PrepareType.StringPull => "STRING PULL",
        _ => null,
    };

    /// <summary>A stand-in step or a placeholder picture on screen, each told once.</summary>
    void Look(HashSet<object> seen, Action<string> fault)
    {
        foreach (var step in Runtime.FindObjectsOfType<PlaceholderStep>())
            if (step.SceneObject.ActiveInHierarchy && seen.Add(step)) { StandIns++; fault("stand-in step " + step.StepName); }
        foreach (var image in Runtime.FindObjectsOfType<Image>())
            if (image.Enabled && image.SceneObject.ActiveInHierarchy && image.Sprite?.PlaceholderLabel is { } label && seen.Add(label))
            {
                Placeholders++;
                fault($"placeholder picture '{label}' on '{image.SceneObject.Name}'");
            }
    }

    static string Shorten(string message) => message.Length > 300 ? message[..300] + " ..." : message;
}
