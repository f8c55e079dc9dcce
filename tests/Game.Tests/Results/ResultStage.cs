using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Results;

/// <summary>
/// The end of an order, ready for its result: the order's managers, a coral case on the case root, the
/// photograph camera, the UI root and the sound manager, with adverts that pay at once and no
/// interstitial. Records analytics events and the hand-backs to the director.
/// </summary>
public sealed class ResultStage : GameHarness
{
    public static readonly Color CaseColour = Color.FromBytes(0xFF, 0x7A, 0x6B);

    public readonly MemoryFileStore Store;
    readonly FakeAnalytics _analytics = new();
    public List<SentEvent> Events => _analytics.Sent;
    public readonly List<string> Logged = new();
    public GameSceneManager Manager = null!;
    public MissionManager Mission = null!;
    public CustomerManager Customers = null!;
    public ItemManager Items = null!;
    public PhoneManager Phones = null!;
    public ResultPanel? Panel;

    public ResultStage(int day = 1, int small = 1, MemoryFileStore? store = null, RewardedMode rewarded = RewardedMode.Always)
    {
        Store = store ?? new MemoryFileStore();
        Preferences.Use(Store, "prefs.json");
        QLPStandIn.Settings = StandInSettings.Defaults with
        {
            Rewarded = rewarded,
            RewardedCountdownSeconds = 0,
            RewardedFirstLoadSeconds = 0,
            Interstitial = InterstitialMode.Never,
        };
        QLPCore.Setup();
        GameSettingPrefs.ShowDay = day;
        GameSettingPrefs.SmallIndex = small;
        CoreServices.Analytics = _analytics;
        Log.Written += Keep;
        GameScenes.RegisterAll();
        Build();
        Host.Frame();
    }

    public override void Dispose()
    {
        Log.Written -= Keep;
        base.Dispose();
    }

    void Keep(LogLevel level, string text) => Logged.Add(text);

    void Build()
    {
        var root = new SceneObject("GameRoot");
        Mission = root.AddComponent<MissionManager>();
        Mission.PrepareType = PrepareType.Spray;
        Customers = root.AddComponent<CustomerManager>();
        Items = root.AddComponent<ItemManager>();
        Items.Build(GameGoodsGLD.GetInstance().goodGldData, new ItemProgress { DayIndex = GameSettingPrefs.DayIndex, SmallIndex = GameSettingPrefs.SmallIndex });
        Phones = root.AddComponent<PhoneManager>();
        Phones.PhoneRoot_Phone = SceneObject.Create("PhoneRoot_Phone", root.Transform).Transform;
        Phones.Phone_Glue = Case(Phones.PhoneRoot_Phone);

        var canvas = new SceneObject("GameUIRoot", ui: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GameUIRoot>();
        Manager = SceneObject.Create("GameSceneManager", root.Transform).AddComponent<GameSceneManager>();
        Manager._Canvas = canvas.Transform;
        Manager.SoundManager = root.AddComponent<SoundManager>();
        StageServices.Sfx = Manager.SoundManager;
        Manager.m_ShotCamera = PhotoCameraTemplate.Build(root.Transform);
        Manager.SceneLight01 = SceneObject.Create("SceneLight01", root.Transform);
    }

    static SceneObject Case(Transform parent)
    {
        var o = SceneObject.Create("phone_glue", parent);
        o.AddComponent<MeshFilter>().SharedMesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard);
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = CaseColour };
        return o;
    }

    /// <summary>What the director does when the maker's finishing animation has played: the panel and its photograph.</summary>
    public ResultPanel Open()
    {
        Panel = ResultPanel.Creat();
        Assert.NotNull(Panel);
        Manager.StartRoutine(Panel.ShotScreen());
        return Panel;
    }

    /// <summary>Opens the panel and waits until every star has rung in.</summary>
    public ResultPanel OpenAndSettle()
    {
        var panel = Open();
        Host.Seconds(3.5f);
        return panel;
    }

    public void Seconds(float s) => Host.Seconds(s);

    public bool Until(Func<bool> condition, float seconds = 20f) => Host.Until(condition, seconds);

    /// <summary>Presses a button as the player's tap would.</summary>
    public static void Press(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.SceneObject.ActiveInHierarchy, $"{button.Name} is not on screen");
        button.OnClick.Invoke();
    }

    public int HandBacks => Logged.Count(l => l == "GameSceneManager.ResetScene");

    public IEnumerable<Dictionary<string, object>> EventsNamed(string name) => Events.Where(e => e.Name == name).Select(e => e.Params);

    /// <summary>The reveal panels on screen.</summary>
    public List<LockPanel> Reveals() => Runtime.FindObjectsOfType<LockPanel>().Where(p => p.SceneObject.ActiveInHierarchy).ToList();

    /// <summary>Star count as the order's rule gives it: all wishes met and a marker decoration add one each.</summary>
    public void SetStars(bool wishesMet, bool decorated)
    {
        Mission.NewSpecies = wishesMet ? new() : new() { [0] = Species.PaintColor };
        Mission.Require = new();
        Mission.HasMarkPen = decorated;
    }

    public static Vector2 Centre(Texture t) => new(t.Width / 2f, t.Height / 2f);
}
