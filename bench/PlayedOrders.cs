using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Players;

namespace CaseStudio.Bench;

/// <summary>
/// The game headless in this process with the scripted player, on a fresh data folder, for the
/// cases that measure whole orders. After each order it waits for the game to move on to the next,
/// and notes the makers the order was made with (the phone case's and the earbud case's).
/// </summary>
public sealed class PlayedOrders : IDisposable
{
    string _data = Directory.CreateTempSubdirectory("cs-bench-orders").FullName;
    readonly HashSet<PrepareType> _makers = [];

    readonly bool _everyMaker;

    /// <summary>
    /// With <paramref name="everyMaker"/>, the two makers the shipped game keeps switched off are on, as
    /// the game's own switches allow: liquid glitter through the remote configuration in the data folder,
    /// string pull (offered last) through its build switch, set again at every launch.
    /// </summary>
    public PlayedOrders(bool everyMaker = false)
    {
        _everyMaker = everyMaker;
        Prepare();
        Launch();
    }

    void Prepare()
    {
        if (_everyMaker) File.WriteAllText(Path.Combine(_data, "remote_config.json"), """{"Level_unlock_order": true}""");
    }

    /// <summary>
    /// A fresh install in this process whose player has come as far as the start of <paramref name="day"/>
    /// (the preference file as an earlier run leaves it): how a run goes on past an order the player cannot finish.
    /// </summary>
    public void StartOver(int day)
    {
        var (picks, claims, prefers) = (Player.Picks, Player.Claims, Player.Prefers);
        _handingOver = null;
        Host.Quit();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(_data, true); } catch (IOException) { }
        _data = Directory.CreateTempSubdirectory("cs-bench-orders").FullName;
        Prepare();
        File.WriteAllText(Path.Combine(_data, "prefs.json"), $$$"""{"version":1,"int":{"LevelIndex":{{{day}}},"SmallIndex":1},"float":{},"string":{}}""");
        Launch();
        (Player.Picks, Player.Claims, Player.Prefers) = (picks, claims, prefers);
    }

    public HeadlessHost Host { get; private set; } = null!;
    public ScriptedPlayer Player { get; private set; } = null!;

    /// <summary>The makers of the order played last (or in hand).</summary>
    public IReadOnlyCollection<PrepareType> Makers => _makers;

    /// <summary>Orders played per maker; an order with an earbud case counts for both its makers.</summary>
    public Dictionary<PrepareType, int> MakerOrders { get; } = Enum.GetValues<PrepareType>().ToDictionary(m => m, _ => 0);

    /// <summary>Simulated seconds from an order's end to the next customer's workshop: the result, the reveals and the pop-ups.</summary>
    const float HandOverSeconds = 60f;

    /// <summary>The finished order's director while the result and pop-ups hand over to the next customer.</summary>
    GameSceneManager? _handingOver;

    /// <summary>Plays one order to its end, then on through the result and pop-ups until the game has reloaded the workshop for the next customer.</summary>
    public void PlayOrder()
    {
        _makers.Clear();
        _handingOver = null;
        Resume();
    }

    /// <summary>Plays on from wherever the order in hand stopped (its work, or the hand-over after it) to the next customer's workshop.</summary>
    public void Resume()
    {
        if (_handingOver == null)
        {
            Player.PlayOrder();
            _handingOver = GameSceneManager.Instance;
        }
        var finished = _handingOver;
        bool NextWorkshop() => GameSceneManager.Instance is { } now && now.Exists() && now != finished;
        Player.PlayUntil(NextWorkshop, HandOverSeconds);
        _handingOver = null;
        Orders++;
        foreach (var m in _makers) MakerOrders[m]++;
    }

    /// <summary>
    /// Plays one order as <see cref="PlayOrder"/> does, through the player's stalls: each is reported to
    /// <paramref name="stalled"/> (what the steps were and what the screen showed), then the run goes on
    /// with a tap on a button of a stalled screen not tapped before, or else a relaunch on the same folder,
    /// which starts the order again. False when the order stalled more than <paramref name="maxStalls"/>
    /// times: the player cannot get past it.
    /// </summary>
    public bool PlayOrderThroughStalls(Random unstick, Action<string> stalled, int maxStalls)
    {
        var at = (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex);
        var stalls = 0;
        var tapped = "";
        var resume = false;
        Player.Steps.Clear();
        while (true)
        {
            try
            {
                if (resume) Resume();
                else PlayOrder();
                return true;
            }
            catch (PlayerStuckException e)
            {
                var places = ButtonPlaces();
                stalled($"day {at.Item1} order {at.Item2} after steps [{string.Join(" ", Player.Steps)}]: {Shorten(e.Message)} (buttons at {places})");
                if (++stalls > maxStalls) return false;
                // A screen tapped once already and still there is a step the player cannot do: start the order again.
                resume = places != tapped && TapAnything(unstick);
                tapped = resume ? places : "";
                if (!resume) Relaunch();
                // A relaunch after the order was saved starts on the next one.
                if ((GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) != at && !resume) return true;
            }
        }
    }

    static string Shorten(string message) => message.Length > 600 ? message[..600] + " ..." : message;

    /// <summary>Where the buttons on screen sit in the scene, one line per distinct place: what a stalled screen was.</summary>
    public static string ButtonPlaces() =>
        string.Join("; ", PlayerScreen.Buttons().Select(b => Place(b.Button.Transform)).Distinct());

    static string Place(Transform t)
    {
        var names = new List<string>();
        for (var at = t; at != null && names.Count < 5; at = at.Parent) names.Add(at.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>
    /// Taps one of the buttons on screen, picked by <paramref name="pick"/>, as a player who does not
    /// know the screen would; false when there is none. A run that stalled goes on this way.
    /// </summary>
    public bool TapAnything(Random pick)
    {
        var buttons = PlayerScreen.Buttons();
        if (buttons.Count == 0) return false;
        var button = buttons[pick.Next(buttons.Count)];
        Host.PointerDown(button.Rect.Center);
        Host.Frame();
        Host.PointerUp();
        Host.Frame();
        return true;
    }

    /// <summary>Orders finished so far.</summary>
    public int Orders { get; private set; }

    /// <summary>A new launch on the same data folder, as a player who closed the game would make; the player keeps its settings.</summary>
    public void Relaunch()
    {
        var (picks, claims, prefers) = (Player.Picks, Player.Claims, Player.Prefers);
        _handingOver = null;
        Host.Quit();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Launch();
        (Player.Picks, Player.Claims, Player.Prefers) = (picks, claims, prefers);
    }

    void Launch()
    {
        GameStatics.Install();
        Host = new HeadlessHost();
        Paths.Assets = Path.Combine(AppContext.BaseDirectory, "assets");
        Paths.PersistentData = _data;
        Preferences.Use(DiskFileStore.Instance);
        Log.ToStderr = false;
        GameScenes.RegisterAll();
        if (_everyMaker) GameSettingPrefs.v330_string_pull_last = true;
        Player = new ScriptedPlayer(Host) { StepStarted = NoteMaker };
        Scenes.Load(MLStringDefine.InitScene);
        Host.Frame();
    }

    /// <summary>A step runs only once the maker is chosen, so the maker in force at a step's start is the one played.</summary>
    void NoteMaker(string step)
    {
        // A stencil case is a spray order with its stencil sheets on.
        if (OrderStage.Current?.Maker is { } maker) _makers.Add(maker == PrepareType.Spray && GameSettingPrefs.StencilPaint ? PrepareType.Stencil : maker);
    }

    public void Dispose()
    {
        Host.Quit();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }
}
