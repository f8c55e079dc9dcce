using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Liquid;

/// <summary>
/// The play scene on an injection or liquid-glitter order, adverts off, the interstitial placements
/// noted: the scripted player plays up to a step, then the test holds the finger itself.
/// </summary>
public sealed class LiquidScene : IDisposable
{
    public readonly GameHost Game;
    public readonly FakeAnalytics Analytics = new();
    public readonly List<string> Interstitials = new();
    readonly ScriptedPlayer _player;

    public LiquidScene(PrepareType maker, int day = 8)
    {
        Game = new GameHost(day: day, small: 1);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        // The liquid glitter is on the workshop's road only with its remote switch (with the case selection and the tilt).
        if (maker == PrepareType.LiquidGlitter) GlitterSwitch();
        Game.Boot(MLStringDefine.PhoneScene);
        CoreServices.Analytics = Analytics;
        StageServices.Adverts = new Noting(StageServices.Adverts, Interstitials);
        MissionManager.Instance!.PrepareType = maker;
        MissionManager.Instance.PaintSelect = false;
        _player = new ScriptedPlayer(Game.Host);
    }

    public static void GlitterSwitch()
    {
        var remote = new PivraRemoteConfig();
        remote.configurableFeatures.Add(new PivraConfigurableFeature("Level_unlock_order", true));
        var config = new SceneObject("RemoteConfig");
        config.AddComponent<PivraRemoteConfigController>().remoteConfigFile = remote;
        config.KeepAcrossLoads();
    }

    public void Dispose()
    {
        CoreServices.Analytics = InactiveServices.Instance;
        Game.Dispose();
    }

    public HeadlessHost Host => Game.Host;

    /// <summary>Plays until the step of type <typeparamref name="T"/> is on and <paramref name="ready"/>.</summary>
    public T PlayTo<T>(Func<T, bool>? ready = null) where T : Component
    {
        T? step = null;
        Assert.True(_player.PlayFor(() => (step = Runtime.FindObjectOfType<T>()) is { } s && s.SceneObject.ActiveInHierarchy, 120f), $"no {typeof(T).Name}: {PlayerScreen.Describe()}");
        if (ready != null) Assert.True(Game.Until(() => ready(step!), 10f));
        return step!;
    }

    /// <summary>Plays on, as a player would, until <paramref name="done"/>.</summary>
    public void PlayUntil(Func<bool> done, float seconds = 120f) => _player.PlayUntil(done, seconds);

    /// <summary>The finger holds the middle of the case for <paramref name="seconds"/>, then lifts.</summary>
    public void Hold(float seconds, bool lift = true)
    {
        Host.PointerDown(CaseCentre());
        Host.Frame();
        Game.Seconds(seconds - Host.Step);
        if (!lift) return;
        Host.PointerUp();
        Host.Frame();
    }

    public static Vector2 CaseCentre()
    {
        var phone = PhoneManager.Instance!.Phone_Glue!;
        var s = GameSceneManager.Instance!.MainCamera!.WorldToScreenPoint(phone.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    public List<string> States() =>
        Analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]).ToList();

    sealed class Noting(IAdverts? inner, List<string> log) : IAdverts
    {
        public void ShowInterstitials(string location, Action? callback)
        {
            log.Add(location);
            if (inner != null) inner.ShowInterstitials(location, callback);
            else callback?.Invoke();
        }

        public bool RewardedIsReady() => inner?.RewardedIsReady() ?? false;

        public bool ShowRewarded(string location, Action<bool>? onResult) => inner?.ShowRewarded(location, onResult) ?? false;

        public event Action<bool>? RewardedReadyChanged
        {
            add { if (inner != null) inner.RewardedReadyChanged += value; }
            remove { if (inner != null) inner.RewardedReadyChanged -= value; }
        }
    }
}
