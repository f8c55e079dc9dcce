using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Flow;

/// <summary>
/// The case selection's wish: the case she asked for ticks her bubble and earns the order's key at
/// once; a key the order's roll gave the list comes as the list ends. Either way one key, however
/// often Next is pressed.
/// </summary>
[Collection("Game")]
public sealed class CaseChoiceKeyTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    /// <summary>A day-four play scene, with the case-selection feature on when asked, its analytics recorded.</summary>
    GameHost Boot(bool selectPhone)
    {
        var game = new GameHost(day: 4);
        GameSettingPrefs.AirPodCustomersCout = 0;
        game.Boot(MLStringDefine.PhoneScene);
        if (selectPhone) DataLinks.Remote = new SelectPhone(DataLinks.Remote);
        Assert.Equal(selectPhone, GameSettingPrefs.IsSelectPhone);
        CoreServices.Analytics = _analytics;
        return game;
    }

    sealed class KeyLog : IStepKeys
    {
        public readonly List<string> Calls = new();

        public bool ComesWith(GameStepType kind) => false;

        public void ShowGain(Action? callback)
        {
            Calls.Add("show");
            callback?.Invoke();
        }

        public void GainNow(Action? callback)
        {
            Calls.Add("now");
            callback?.Invoke();
        }
    }

    sealed class SelectPhone(IRemoteSwitches? shipped) : IRemoteSwitches
    {
        public bool IsFeatureEnabled(string featureId) => featureId == "select_phone_case" || (shipped?.IsFeatureEnabled(featureId) ?? false);
        public int GetInt(string key, int defaultVal) => shipped?.GetInt(key, defaultVal) ?? defaultVal;
        public void SetFeatureState(string featureId, bool enabled) => shipped?.SetFeatureState(featureId, enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wished_case_ticks_the_bubble_and_earns_the_key_now_and_another_case_just_goes_on(bool wished)
    {
        using var game = Boot(selectPhone: true);
        var keys = new KeyLog();
        var before = StepKey.Keys;
        StepKey.Keys = keys;
        try
        {
            var manager = GameSceneManager.Instance!;
            var step = manager.StepVipSelect;
            static List<Transform> Bubbles() => Runtime.FindObjectsOfType<Transform>().Where(t => t.SceneObject.Name.StartsWith("phoneBubble", StringComparison.Ordinal) && !t.SceneObject.IsDestroyed).ToList();
            Resources.Load<SceneObject>(StepVipSelect.BubblePath);
            var templates = Bubbles();
            // She asks for the third phone model, as the order's request says.
            MissionManager.Instance!.RequireIndex = 2;
            var requested = MissionManager.Instance.GetIndex() is var listed && GameSettingPrefs.HaveNewSelectRequire ? 2 : listed;
            MissionManager.Instance.RequireIndex = requested;
            Assert.Equal(requested, ((IOrderStage)manager).RequestedCase);
            step.SceneObject.SetActive(true);
            step.StepStart();
            MissionManager.Instance.SelectIndex = wished ? requested : requested + 1;
            var done = 0;
            step.OnNextClick += () => done++;

            step.OnNextButtonClick();
            game.Host.Frame();

            Assert.Equal(1, done);
            Assert.Equal(wished ? ["now"] : [], keys.Calls);
            Assert.Contains(_analytics.Sent, e => e.Name == "stateCompleted" && e.Params["stateID"].ToString() == "0");
            var bubble = Assert.Single(Bubbles().Except(templates));
            Assert.Equal(wished, bubble.FindChild("Ok")!.SceneObject.ActiveSelf);
            Assert.NotNull(bubble.FindChild("AnimRoot")!.GetComponentInChildren<Engine.UI.Image>()!.Sprite);
        }
        finally
        {
            StepKey.Keys = before;
        }
    }

    /// <summary>
    /// A player taps Next again while the key flies to the bar: each press used to show another
    /// effect, and each effect stored a key, so one list could fill the chests by itself.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Presses_of_next_while_the_key_flies_in_store_one_key_and_end_the_list_once(bool wishedCase)
    {
        using var game = Boot(selectPhone: wishedCase);
        var manager = GameSceneManager.Instance!;
        var step = manager.StepVipSelect;
        var keys = KeychainControl.GetInstance();
        Assert.Equal(0, keys.CurKeyCount);
        step.SceneObject.SetActive(true);
        step.StepStart();
        if (wishedCase) MissionManager.Instance!.SelectIndex = ((IOrderStage)manager).RequestedCase;
        else (keys.CanGainKey, keys.GainKeyStep) = (true, GameStepType.VipSelect);
        var done = 0;
        step.OnNextClick += () => done++;

        step.OnNextButtonClick();
        game.Host.Frame();
        Assert.NotNull(Runtime.FindObjectOfType<GainKeyEffect>());
        for (var press = 0; press < 4; press++)
        {
            game.Seconds(0.3f);
            step.OnNextButtonClick();
        }
        Assert.True(game.Until(() => done > 0, 5f), "the list never ended");
        game.Seconds(3f);

        Assert.Equal(1, done);
        Assert.Equal(1, keys.CurKeyCount);
        Assert.Single(_analytics.Sent, e => e.Name == "stateCompleted" && e.Params["stateID"].ToString() == "0");
    }
}
