using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// The game as installed: a data folder on disk that outlives launches, the shipped assets, and a
/// scripted player on a headless host. <see cref="Relaunch"/> is a new launch on the same folder.
/// </summary>
public sealed class PlayedGame : GameHarness
{
    readonly bool _ownsFolder;
    readonly int _seed;
    readonly Action? _atLaunch;

    public PlayedGame(string? dataFolder = null, int day = 1, int order = 1, int seed = DefaultSeed, IFileStore? files = null, IReadOnlyDictionary<string, string>? remote = null, Action? atLaunch = null)
    {
        _seed = seed;
        _atLaunch = atLaunch;
        Files = files ?? DiskFileStore.Instance;
        _ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "casestudio-played-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        // A player further on: the preference file as an earlier run left it.
        if (_ownsFolder && (day, order) != (1, 1))
            File.WriteAllText(Path.Combine(DataFolder, "prefs.json"),
                $$$"""{"version":1,"int":{"LevelIndex":{{{day}}},"SmallIndex":{{{order}}}},"float":{},"string":{}}""");
        if (remote != null) File.WriteAllText(Path.Combine(DataFolder, Quillat.QLPlugins.RemoteValues.FileName), System.Text.Json.JsonSerializer.Serialize(remote));
        Launch(restart: false);
    }

    /// <summary>The seed of the game's own random draws at each launch, unless one is given.</summary>
    public const int DefaultSeed = 1;

    public string DataFolder { get; }
    public string DbPath => Path.Combine(DataFolder, "DB", "game.db");
    /// <summary>The shipped files the next launch reads, when not the build's own (a damaged table in tests).</summary>
    public string? AssetsFolder { get; set; }

    /// <summary>The file store the game's data files go through from the next launch (a fault seam in tests).</summary>
    public IFileStore Files { get; set; } = DiskFileStore.Instance;
    public ScriptedPlayer Player { get; private set; } = null!;

    /// <summary>Closes the game as a window close does, then launches it again on the same folder.</summary>
    public void Relaunch()
    {
        Host.Quit();
        Launch();
    }

    void Launch(bool restart = true)
    {
        if (restart) Restart();
        // The build's own flags, set as the game starts: after the reset that gives them their initial values.
        _atLaunch?.Invoke();
        Rand.Seed(_seed); // the game's own draws; how many wishes an order has, and their kinds, come from the system's random source
        Paths.PersistentData = DataFolder;
        Preferences.Use(Files);
        DataFiles.Store = Files;
        if (AssetsFolder != null) Paths.Assets = AssetsFolder;
        GameScenes.RegisterAll();
        Player = new ScriptedPlayer(Host);
        Scenes.Load(MLStringDefine.InitScene);
        Host.Frame();
    }

    /// <summary>Plays from wherever the game is to the end of the order being made.</summary>
    public void PlayToOrderEnd() => Player.PlayOrder();

    /// <summary>
    /// Plays the order in hand to its result, through the result and whatever pop-ups follow, until
    /// the play scene has been made again for the next customer. Coins a chest pays on the way are counted apart; <paramref name="eachFrame"/> looks on at every frame.
    /// </summary>
    public OrderPlay PlayToNextOrder(Action? eachFrame = null)
    {
        Player.PlayUntil(WorkshopReady);
        Player.Steps.Clear();
        var finished = GameSceneManager.Instance;
        var stars = 0;
        var chestCoins = 0;
        var chestSeen = false;
        int? coinsAtChest = null;
        var keysAtChest = -1;
        var keyEffects = new HashSet<GainKeyEffect>(ReferenceEqualityComparer.Instance);
        Player.EachFrame = () =>
        {
            eachFrame?.Invoke();
            foreach (var effect in Runtime.FindObjectsOfType<GainKeyEffect>()) keyEffects.Add(effect);
            // The stars as the result opens with them: the count is worked out afresh at each read, and reads the next order's wishes once the order is booked under the closing panel.
            if (stars == 0 && PlayerScreen.ResultShown() && MissionManager.Instance is { } mission) stars = mission.StarNum;
            var chestOpen = Runtime.FindObjectOfType<OpenChestPopup>() is { } chest && chest.Exists() && chest.SceneObject.ActiveInHierarchy;
            if (chestOpen && coinsAtChest == null)
            {
                coinsAtChest = GameSettingPrefs.CoinCount;
                keysAtChest = KeychainSaveData.GetInstance().KeychainSaveStruct.CurKeyCount;
            }
            if (!chestOpen && coinsAtChest is { } at)
            {
                chestSeen = true;
                chestCoins += GameSettingPrefs.CoinCount - at;
                coinsAtChest = null;
            }
        };
        try
        {
            Player.PlayUntil(() => WorkshopReady() && GameSceneManager.Instance != finished, MaxOrderSeconds);
        }
        finally
        {
            Player.EachFrame = null;
        }
        return new OrderPlay(stars, chestSeen, chestCoins, Player.Steps.ToList(), keysAtChest, keyEffects.Count);
    }

    /// <summary>Simulated seconds one order may take, its result and pop-ups included.</summary>
    const float MaxOrderSeconds = 300f;

    /// <summary>A play scene is up: its director has made the order in hand.</summary>
    static bool WorkshopReady() => GameSceneManager.Instance is { } now && now.Exists();

    public override void Dispose()
    {
        DataFiles.Store = DiskFileStore.Instance;
        base.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (!_ownsFolder) return;
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
