/*
 * Checks how CommonRvButton follows advert readiness, reports a watched advert through
 * OnRvCallBack and sends events tagged with its location. A test opens a ResultStage first, builds
 * a button with the Button helper, then runs a frame so that the button picks its look. Clicks are
 * invoked straight on one of the two looks, and the outcome is read from the callback list and
 * from what the stage recorded.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class RewardedButtonTests
{
    /// <summary>
    /// Both looks are wired by hand as children, and the location is set before any frame runs.
    /// </summary>
    static CommonRvButton Button(string location)
    {
        var o = new SceneObject("Rv", ui: true);
        var rv = o.AddComponent<CommonRvButton>();
        rv._rvAvailable = SceneObject.Create("Available", o.Transform, ui: true).AddComponent<Button>();
        rv._rvUnAvilable = SceneObject.Create("Unavailable", o.Transform, ui: true).AddComponent<Button>();
        rv.SetLocation(location);
        return rv;
    }

    [Fact]
    public void A_watched_advert_pays_once_greys_the_button_and_stops_following_readiness()
    {
        using var stage = new ResultStage();
        var rv = Button("GlueRv");
        var results = new List<bool>();
        rv.OnRvCallBack += results.Add;
        stage.Host.Frame();
        Assert.True(rv._rvAvailable!.SceneObject.ActiveSelf);

        rv._rvAvailable.OnClick.Invoke();
        // The result arrives over later frames, so the callback list is read only after these.
        stage.Host.Frames(3);

        Assert.Equal([true], results);
        Assert.False(rv._rvAvailable.SceneObject.ActiveSelf);
        Assert.True(rv._rvUnAvilable!.SceneObject.ActiveSelf);
        Assert.False(rv._rvUnAvilable.Enabled);
        Assert.Equal(["rvImpression", "rvClicked", "rvWatched"], stage.Events.Select(e => e.Name));
        // Assert.All passes on an empty list, so the check of the three names above is what gives
        // this one weight.
        Assert.All(stage.Events, e => Assert.Equal("GlueRv", e.Params["location"]));
    }

    [Fact]
    public void An_empty_placement_still_plays_the_advert_but_sends_no_event()
    {
        using var stage = new ResultStage();
        var rv = Button("");
        var results = new List<bool>();
        rv.OnRvCallBack += results.Add;
        stage.Host.Frame();

        rv._rvAvailable!.OnClick.Invoke();
        stage.Host.Frames(3);

        Assert.Equal([true], results);
        Assert.Empty(stage.Events);
        // An empty location must not be looked up as a text key either.
        Assert.DoesNotContain(stage.Logged, l => l.Contains("text for the key ''", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_ready_advert_the_unavailable_look_shows_and_its_tap_explains()
    {
        using var stage = new ResultStage(rewarded: RewardedMode.Never);
        var rv = Button("VipStart");
        stage.Host.Frame();

        Assert.False(rv._rvAvailable!.SceneObject.ActiveSelf);
        rv._rvUnAvilable!.OnClick.Invoke();

        Assert.Contains(LocalizationMgr.GetLocalization("txt_rvunavible_tip"), TextTip.Showing.Keys);
        Assert.Empty(stage.EventsNamed("rvImpression"));
    }

    [Fact]
    public void A_button_missing_one_of_its_looks_reports_it_and_changes_nothing()
    {
        using var stage = new ResultStage();
        var rv = Button("x");
        // Removed before the first frame, so the button never runs with both looks; the available
        // one stays active as it was created.
        rv._rvUnAvilable = null;
        stage.Host.Frame();

        Assert.Contains(CommonRvButton.Incomplete, stage.Logged);
        Assert.True(rv._rvAvailable!.SceneObject.ActiveSelf);
    }
}
