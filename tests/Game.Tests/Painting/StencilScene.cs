using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Crafting;
using CaseStudio.Game.Art.Stencils;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Painting;

/// <summary>
/// A stencil order on the phone case up to its paint step, with the design and phone model chosen,
/// the analytics and the interstitial placements recorded, and a player's gestures: spray the
/// layer's cut-out, lift, drag the last sheet off.
/// </summary>
public sealed class StencilScene : IDisposable
{
    public readonly CraftScene Scene;
    public readonly FakeAnalytics Analytics = new();
    public readonly RecordingAdverts Adverts = new(StageServices.Adverts);
    public readonly FakeHaptics Haptics = new();
    public readonly StepPaint Step;
    readonly IHaptics _device = CoreServices.Haptics;

    public StencilScene(int design, int phone = -1, bool improved = false, int day = 4)
    {
        Scene = new CraftScene(day);
        CoreServices.Analytics = Analytics;
        CoreServices.Haptics = Haptics;
        StageServices.Adverts = Adverts;
        GameSettingPrefs.StencilTimes = design;
        GameSettingPrefs.Stencil_improvement = improved;
        if (phone >= 0 && MissionManager.Instance is { } m)
        {
            m.DebugSelectPhone = true;
            m.DebugPhoneIndex = phone;
        }
        GameSettingPrefs.StencilPaint = true; // the stencil tile of the maker choice: a spray order through stencils
        Step = Scene.PlayTo<StepPaint>();
        Assert.True(Scene.Game.Until(() => Run.Enabled && Run._curStencil != null && !Run.breakUpdate && !GameSettingPrefs.GlobalMask, 5), "the first sheet never went on");
    }

    public StencilPainting Run => Step.Stencil!;

    public void Dispose()
    {
        StageServices.Adverts = Adverts.Inner;
        CoreServices.Analytics = InactiveServices.Instance;
        CoreServices.Haptics = _device;
        Scene.Dispose();
    }

    public IEnumerable<string> States() =>
        Analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]);

    public string ProgressText => OrderStage.Current!.FillAmount!._Text!.Content;

    /// <summary>Sprays back and forth over the design's box on the case, with the finger held down at the end when <paramref name="hold"/>.</summary>
    public void Spray(int passes, bool hold = false)
    {
        var cfg = Run._curPhoneConfig!;
        var host = Scene.Host;
        float x0 = StencilShapes.Left - 0.5f, x1 = StencilShapes.Right - 0.5f;
        float y0 = cfg.MaskPos.Y + StencilShapes.Bottom - 0.5f, y1 = cfg.MaskPos.Y + StencilShapes.Top - 0.5f;
        var rows = 14;
        host.PointerDown(CraftScene.Case(x0, y0));
        host.Frame();
        for (var pass = 0; pass < passes; pass++)
            for (var r = 0; r <= rows; r++)
            {
                var y = y0 + (y1 - y0) * r / rows;
                var (a, b) = (r + pass) % 2 == 0 ? (x0, x1) : (x1, x0);
                for (var f = 0; f <= 6; f++)
                {
                    host.MoveTo(CraftScene.Case(a + (b - a) * f / 6f, y));
                    host.Frame();
                }
            }
        if (hold) return;
        host.PointerUp();
        host.Frame();
    }

    public void Lift()
    {
        Scene.Host.PointerUp();
        Scene.Host.Frame();
    }

    /// <summary>Sprays the current layer until it is done and the next sheet is on (or the final peel has begun).</summary>
    public void CompleteLayer()
    {
        var layer = Run.stencilStep;
        for (var i = 0; i < 12 && Run.stencilStep == layer; i++) Spray(1);
        Assert.True(Run.stencilStep > layer, $"layer {layer + 1} never completed: {Run.CountA} of {Run.Threshold}");
        Assert.True(Scene.Game.Until(() => Run.FinalPeelStarted || (!Run.breakUpdate && !GameSettingPrefs.GlobalMask), 6), "the next sheet never went on");
    }

    /// <summary>A drag across the screen from the left, over the frames given.</summary>
    public void DragPeel(float pixels, int frames = 20)
    {
        var host = Scene.Host;
        var from = new Vector2(Screen.Width * 0.2f, Screen.Height * 0.45f);
        host.PointerDown(from);
        host.Frame();
        for (var i = 1; i <= frames; i++)
        {
            host.MoveTo(from + new Vector2(pixels * i / frames, 0));
            host.Frame();
        }
        host.PointerUp();
        host.Frame();
    }
}

/// <summary>Passes adverts on to the game's own service and keeps the interstitial placements asked for, in order.</summary>
public sealed class RecordingAdverts(IAdverts? inner) : IAdverts
{
    public readonly IAdverts? Inner = inner;
    public readonly List<string> Placements = new();

    public void ShowInterstitials(string location, Action? callback)
    {
        Placements.Add(location);
        if (Inner != null) Inner.ShowInterstitials(location, callback);
        else callback?.Invoke();
    }

    public bool RewardedIsReady() => Inner?.RewardedIsReady() ?? false;

    public bool ShowRewarded(string location, Action<bool>? onResult) => Inner?.ShowRewarded(location, onResult) ?? false;

    public event Action<bool>? RewardedReadyChanged
    {
        add { if (Inner != null) Inner.RewardedReadyChanged += value; }
        remove { if (Inner != null) Inner.RewardedReadyChanged -= value; }
    }
}
