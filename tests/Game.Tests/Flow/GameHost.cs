using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

/// <summary>
/// A fresh engine and game for one test: scenes registered, settings in memory, run-time statics
/// cleared. Reads like a player's actions: boot, wait until, tap at a point of the 1080 × 1920 canvas.
/// </summary>
public sealed class GameHost : GameHarness
{
    public const float ReferenceWidth = 1080, ReferenceHeight = 1920;

    /// <summary>The scenes loaded since the host was made, in order.</summary>
    public readonly List<string> Visited = new();

    /// <param name="calendarShown">
    /// The day's calendar has already opened by itself in this run, so the order panel comes up bare;
    /// the calendar's own tests pass false to meet it as a player starting the game does.
    /// </param>
    public GameHost(int day = 1, int small = 1, int seed = 1, bool calendarShown = true)
    {
        Rand.Seed(seed); // repeatable draws up to the first wish, whose count and kinds come from the system's random source
        GameSettingPrefs.ShowDay = day;
        GameSettingPrefs.SmallIndex = small;
        GameScenes.RegisterAll();
        Scenes.SceneLoaded += Record;
        SevenSignButton.PopUpOnce = ThreeSignButton.PopUpOnce = calendarShown;
    }

    public override void Dispose()
    {
        Scenes.SceneLoaded -= Record;
        base.Dispose();
    }

    void Record(Scene scene) => Visited.Add(scene.Name);

    public void Boot(string? scene = null)
    {
        Scenes.Load(scene ?? MLStringDefine.InitScene);
        Host.Frame();
    }

    public bool Until(Func<bool> condition, float seconds = 20f) => Host.Until(condition, seconds);

    public void Seconds(float seconds) => Host.Seconds(seconds);

    /// <summary>Taps a point given on the reference canvas, with its origin at the top left.</summary>
    public void Tap(float x, float y) => Host.Tap(ToScreen(x, y));

    public static Vector2 ToScreen(float x, float y) =>
        new(x / ReferenceWidth * Screen.Width, (1f - y / ReferenceHeight) * Screen.Height);

    public string? ActiveScene => Scenes.ActiveScene.Name;

    /// <summary>The maker selection that is open, if any.</summary>
    public static FeatureSelectPopUp? MakerPopUp() => Runtime.FindObjectsOfType<FeatureSelectPopUp>().FirstOrDefault(p => !p.IsDestroyed);

    /// <summary>From day 2 the maker selection opens at the start: waits for it and picks the order's own maker.</summary>
    public void TakeTheOrdersMaker()
    {
        Assert.True(Until(() => MakerPopUp() != null, 5f), "no maker selection opened");
        var popUp = MakerPopUp()!;
        Action choose = MissionManager.Instance!.PrepareType switch
        {
            PrepareType.Acrylic => popUp.OnAcrylicAction,
            PrepareType.Marble => popUp.OnMarbleAction,
            PrepareType.Injection => popUp.OnInjectionAction,
            PrepareType.LiquidGlitter => popUp.OnGlitterAction,
            PrepareType.PopIt => popUp.OnPopItAction,
            PrepareType.StringPull => popUp.OnStringPullAction,
            _ => popUp.OnSprayAction,
        };
        choose();
    }

    /// <summary>The step that is on, if any.</summary>
    public Crafting.StepView? ActiveStep() => Crafting.StepView.Active();
}
