/*
 * Checks how remote values reach the game's feature switches and how bad or missing values fall
 * back to defaults. Most tests write remote_config.json into the host's data folder, call SetUp to
 * start the fetch and Init to make the controller wait for it, then run frames until it is
 * initialised. If nothing arrives within six seconds, the controller gives up, reports false and
 * keeps its defaults. RemoteConfigLoaded tells listeners the outcome, and the controller is
 * reached through a static Instance.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class RemoteConfigurationTests
{
    /// <summary>
    /// Only creates the component; Init is left to the test, so that the file and listeners can be
    /// in place first.
    /// </summary>
    static PivraRemoteConfigController Controller(PivraRemoteConfig? config)
    {
        var c = new SceneObject("RemoteConfig").AddComponent<PivraRemoteConfigController>();
        c.remoteConfigFile = config;
        return c;
    }

    /// <summary>
    /// Keeps duplicate ids and their order, which the test of duplicates relies on.
    /// </summary>
    static PivraRemoteConfig Config(params (string Id, bool On)[] features)
    {
        var config = new PivraRemoteConfig();
        foreach (var (id, on) in features) config.configurableFeatures.Add(new PivraConfigurableFeature(id, on));
        return config;
    }

    [Fact]
    public void With_a_file_the_values_are_applied_once_within_a_few_frames()
    {
        using var h = new ServicesHost();
        // The three kinds of value are a JSON boolean, a "0" in quotes and a number. group1_unlock
        // is left out, so it must keep its default of true.
        File.WriteAllText(h.DataFile("remote_config.json"), """{"day3_reward": true, "ease_of_navigation": "0", "special_order_interval": 5}""");
        var controller = Controller(Config(("day3_reward", false), ("ease_of_navigation", true), ("group1_unlock", true)));
        var loads = new List<bool>();
        PivraRemoteConfigController.RemoteConfigLoaded += (ok, _) => loads.Add(ok);
        h.SetUp();
        controller.Init();

        Assert.True(h.Host.Until(() => controller.Initialized, 0.5f));
        Assert.Equal([true], loads);
        Assert.True(PivraRemoteConfigController.IsFeatureEnabled("day3_reward"));
        Assert.False(PivraRemoteConfigController.IsFeatureEnabled("ease_of_navigation"));
        Assert.True(PivraRemoteConfigController.IsFeatureEnabled("group1_unlock"));
        Assert.Equal(5, PivraRemoteConfigController.GetInt("special_order_interval", 2));
        // Runs past the six second time-out to prove that it doesn't raise a second load after a
        // successful one.
        h.Seconds(7);
        Assert.Equal([true], loads);
    }

    [Fact]
    public void Without_a_file_the_shipped_defaults_apply_after_the_six_second_time_out()
    {
        using var h = new ServicesHost();
        var controller = Controller(PivraRemoteConfig.Shipped());
        var loads = new List<bool>();
        PivraRemoteConfigController.RemoteConfigLoaded += (ok, _) => loads.Add(ok);
        h.SetUp();
        controller.Init();

        // At 5.5 seconds the wait is still on; the next second takes it over the six second limit.
        h.Seconds(5.5f);
        Assert.False(controller.Initialized);
        Assert.True(h.Host.Until(() => controller.Initialized, 1f));
        Assert.Equal([false], loads);
        Assert.All(controller.remoteConfigFile!.configurableFeatures, f => Assert.False(f.featureState));
        Assert.Equal(2, PivraRemoteConfigController.GetInt("special_order_interval", 2));
    }

    [Fact]
    public void A_fetch_that_arrives_after_the_time_out_changes_nothing()
    {
        // The fetch takes 8 seconds, so the time-out at 6 comes first. The checks at 7 and 9
        // seconds lie on either side of its arrival.
        using var h = new ServicesHost(StandInSettings.Defaults with { RemoteFetchDelaySeconds = 8 });
        File.WriteAllText(h.DataFile("remote_config.json"), """{"day3_reward": true}""");
        var controller = Controller(Config(("day3_reward", false)));
        var loads = new List<bool>();
        PivraRemoteConfigController.RemoteConfigLoaded += (ok, _) => loads.Add(ok);
        h.SetUp();
        controller.Init();

        h.Seconds(7);
        Assert.True(controller.Initialized);
        h.Seconds(2);
        // Proves that the fetch did arrive, so the unchanged feature below is not just a result of
        // missing data.
        Assert.True(QLPAnalytics.IsRemoteFetchComplete());
        Assert.Equal([false], loads);
        Assert.False(PivraRemoteConfigController.IsFeatureEnabled("day3_reward"));
    }

    /// <summary>
    /// The two "yes" rows differ only in the fallback, which shows that the default decides. "2"
    /// falls back as well, so a number other than one or zero is not read as a boolean.
    /// </summary>
    [Theory]
    [InlineData("TRUE", false, true)]
    [InlineData("  false ", true, false)]
    [InlineData("1", false, true)]
    [InlineData("0", true, false)]
    [InlineData("yes", true, true)]
    [InlineData("yes", false, false)]
    [InlineData("2", false, false)]
    [InlineData("", true, true)]
    public void Remote_booleans_are_words_in_any_case_or_one_and_zero_else_the_default(string remote, bool fallback, bool expected)
    {
        using var h = new ServicesHost();
        // With two dollar signs only double braces interpolate, so the single ones stay as JSON.
        // The value is put in quotes and reaches GetBool as text.
        File.WriteAllText(h.DataFile("remote_config.json"), $$"""{"k": "{{remote}}"}""");
        h.SetUp();
        Assert.Equal(expected, PivraRemoteConfigController.GetBool("k", fallback));
    }

    /// <summary>
    /// A whole number may be in quotes, but 2.5 is not rounded: it gives the default of 9, as do
    /// words, nested objects and a missing key.
    /// </summary>
    [Theory]
    [InlineData("""{"n": 7}""", 7)]
    [InlineData("""{"n": "-3"}""", -3)]
    [InlineData("""{"n": 2.5}""", 9)]
    [InlineData("""{"n": "seven"}""", 9)]
    [InlineData("""{"other": 1}""", 9)]
    [InlineData("""{"n": {"nested": 1}}""", 9)]
    [InlineData("not json at all", 9)]
    public void Remote_numbers_parse_as_whole_numbers_else_the_default(string file, int expected)
    {
        using var h = new ServicesHost();
        File.WriteAllText(h.DataFile("remote_config.json"), file);
        h.SetUp();
        // A file that can't be parsed must still finish the fetch, or callers would wait for the
        // time-out.
        Assert.True(QLPAnalytics.IsRemoteFetchComplete());
        Assert.Equal(expected, PivraRemoteConfigController.GetInt("n", 9));
    }

    [Fact]
    public void Only_listed_features_answer_and_duplicates_read_the_first_and_write_all()
    {
        using var h = new ServicesHost();
        File.WriteAllText(h.DataFile("remote_config.json"), """{"not_listed": true}""");
        var config = Config(("dup", true), ("dup", false));
        var controller = Controller(config);
        h.SetUp();
        controller.Init();
        h.Frames(3);

        // The file says true, but the id is not in the controller's list, so the remote value is
        // ignored.
        Assert.False(PivraRemoteConfigController.IsFeatureEnabled("not_listed"));
        Assert.True(PivraRemoteConfigController.IsFeatureEnabled("dup"));
        config.SetFeatureState("dup", false);
        Assert.All(config.configurableFeatures, f => Assert.False(f.featureState));
    }

    [Fact]
    public void No_controller_or_no_asset_reads_every_feature_as_off()
    {
        using var h = new ServicesHost();
        Assert.False(PivraRemoteConfigController.IsFeatureEnabled("day3_reward"));
        var controller = Controller(null);
        h.SetUp();
        controller.Init();
        h.Frames(2);
        // A controller without an asset still registers itself, so the check below goes through it
        // and not through a missing instance.
        Assert.Same(controller, PivraRemoteConfigController.Instance);
        Assert.False(PivraRemoteConfigController.IsFeatureEnabled("day3_reward"));
    }

    [Fact]
    public void A_second_controller_removes_itself_and_the_first_stays()
    {
        using var h = new ServicesHost();
        var first = Controller(PivraRemoteConfig.Shipped());
        var second = Controller(PivraRemoteConfig.Shipped());
        // The duplicate gets one frame to remove itself before Exists is asked.
        h.Frames(1);
        Assert.False(second.Exists());
        Assert.Same(first, PivraRemoteConfigController.Instance);
    }

    [Fact]
    public void Destroy_on_feature_components_react_to_the_load_only()
    {
        using var h = new ServicesHost();
        File.WriteAllText(h.DataFile("remote_config.json"), """{"a": true, "b": false}""");
        // The defaults are the reverse of the file's values. A component that acted on them before
        // the load would destroy keptWhenOn, because "a" starts as off.
        var controller = Controller(Config(("a", false), ("b", true)));
        SceneObject Watcher<T>(string id) where T : Component, new()
        {
            var o = new SceneObject(id + typeof(T).Name);
            var c = o.AddComponent<T>();
            // The id is set by reflection because T is known only as a Component. GetField finds
            // public fields only, so renaming or hiding featureId in either class breaks this at
            // run time.
            typeof(T).GetField("featureId")!.SetValue(c, id);
            return o;
        }
        var goneWhenOn = Watcher<PivraRemoteDestroyOnFeatureEnabled>("a");
        var keptWhenOn = Watcher<PivraRemoteDestroyOnFeatureDisabled>("a");
        var goneWhenOff = Watcher<PivraRemoteDestroyOnFeatureDisabled>("b");
        h.SetUp();
        controller.Init();
        h.Frames(3);

        Assert.False(goneWhenOn.Exists());
        Assert.True(keptWhenOn.Exists());
        Assert.False(goneWhenOff.Exists());
    }

    /// <summary>
    /// The digits follow the order of the features: a is off, b and c are on, giving 0.1.1. With
    /// the file, b starts off and is switched on by it; without, b is on by default and the
    /// timed-out load adds the "t".
    /// </summary>
    [Theory]
    [InlineData(true, "v.{0} - 0.1.1")]
    [InlineData(false, "v.{0} - 0.1.1t")]
    public void The_version_label_lists_every_feature_state_once_loaded(bool withFile, string expected)
    {
        using var h = new ServicesHost();
        if (withFile) File.WriteAllText(h.DataFile("remote_config.json"), """{"b": true}""");
        var controller = Controller(Config(("a", false), ("b", withFile ? false : true), ("c", true)));
        var label = new SceneObject("Version", ui: true).AddComponent<Engine.UI.Text>();
        label.AddComponent<PivraRemoteVersionLabel>();
        Assert.Equal($"v.{Application.Version}b", label.Content);
        h.SetUp();
        controller.Init();
        // Seven seconds cover the row without a file, which has to sit through the six second
        // time-out.
        Assert.True(h.Host.Until(() => controller.Initialized, 7f));
        Assert.Equal(string.Format(expected, Application.Version), label.Content);
    }
}
