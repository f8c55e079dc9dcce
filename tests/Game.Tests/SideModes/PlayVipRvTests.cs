/*
 * Builds a locked brush icon and reads the outcome from which objects are active, whether the
 * brush button was clicked and which analytics events were sent. LockedIcon does the whole set-up,
 * and its arguments choose the case: how the video behaves and whether the order is a VIP one. A
 * test then taps a button, lets three frames pass and checks the result, or only checks what is
 * shown.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Rules;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.SideModes;

/// <summary>The try button on a locked spray colour: on a VIP order a video opens the colour for the order, elsewhere it never shows.</summary>
[Collection("Game")]
public sealed class PlayVipRvTests : RulesTest
{
    readonly FakeAnalytics _analytics = new();

    /// <summary>
    /// The analytics service and the VIP check are static and would outlast the test, so they go
    /// back to neutral values before the base tears the rest down.
    /// </summary>
    public override void Dispose()
    {
        CoreServices.Analytics = InactiveServices.Instance;
        VipOrder.Started = () => false;
        base.Dispose();
    }

    (SceneObject Icon, PlayVipRv Try, List<bool> Picked) LockedIcon(RewardedMode adverts, bool vipOrder)
    {
        Host.Step = 1f / 30f;
        PopupScene.Build(adverts);
        PaintTemplates.Register();
        CoreServices.Analytics = _analytics;
        // A delegate answers the VIP question, so it has to be in place before the lock is shown.
        VipOrder.Started = () => vipOrder;
        var brushes = new SceneObject("Brushes").AddComponent<BrushManager>();
        var icon = LoadTool.Instantiate(MLStringDefine.BrushIcon, GameUIRoot.Instance!.Transform, LoadTool.TransStayOption.Local)!;
        icon.Name = "vipcolor_07";
        var vipTry = icon.GetComponent<PlayVipRv>()!;
        var button = vipTry.ThisBtn!;
        button.Interactable = false;
        var picked = new List<bool>();
        // Each click adds one true, so [true] means picked exactly once and an empty list means
        // never picked.
        button.OnClick.AddListener(() => picked.Add(true));
        // Comes after the adverts, analytics, VIP answer and click listener are set, so nothing
        // shown or sent during the two frames is missed.
        brushes.ShowLock(icon, new GoodContent { Id = icon.Name, VipItem = 1 }, "LockMask");
        Host.Frames(2);
        return (icon, vipTry, picked);
    }

    /// <summary>
    /// A null or destroyed object counts as not shown, and so does one under an inactive parent.
    /// </summary>
    static bool Shown(SceneObject? o) => o.Exists() && o.ActiveInHierarchy;

    [Fact]
    public void A_watched_video_opens_the_colour_picks_it_and_takes_the_try_away()
    {
        var (icon, vipTry, picked) = LockedIcon(RewardedMode.Always, vipOrder: true);
        Assert.True(Shown(vipTry.VipTry));
        Assert.False(Shown(vipTry.DisVipTry));
        Assert.Contains(_analytics.Sent, e => e.Name == "rvImpression" && e.Params.Values.Contains("vipcolor"));

        PopupScene.Tap(Host, vipTry.m_EnableRv);
        Host.Frames(3);

        // The test tapped only the video button, so this click on the brush button was raised by
        // the reward itself. One entry shows it did not pick twice.
        Assert.Equal([true], picked);
        Assert.True(vipTry.ThisBtn!.Interactable);
        Assert.False(vipTry.Exists());
        // Passes whether the child was removed or only switched off, since a missing child gives
        // null.
        Assert.False(Shown(icon.Transform.FindChild("RvTry")?.SceneObject));
        Assert.False(Shown(icon.Transform.FindChild("VipMask")?.SceneObject));
        Assert.Contains(_analytics.Sent, e => e.Name == "rvWatched" && e.Params.Values.Contains("vipcolor"));
    }

    [Fact]
    public void A_video_cut_short_leaves_the_colour_locked_and_the_try_offered_again()
    {
        var (_, vipTry, picked) = LockedIcon(RewardedMode.Fail, vipOrder: true);
        var heard = new List<bool>();
        vipTry.RvResultCallBack += t => heard.Add(t.CanShow);

        PopupScene.Tap(Host, vipTry.m_EnableRv);
        Host.Frames(3);

        // The result is announced even on failure, once and with CanShow false, so a listener can
        // tell it from silence.
        Assert.Equal([false], heard);
        Assert.Empty(picked);
        Assert.True(vipTry.Exists());
        Assert.False(vipTry.rvState);
        Assert.False(vipTry.ThisBtn!.Interactable);
    }

    [Fact]
    public void Without_a_ready_video_the_grey_try_shows_and_plays_nothing()
    {
        var (_, vipTry, picked) = LockedIcon(RewardedMode.Never, vipOrder: true);
        Assert.True(Shown(vipTry.DisVipTry));
        Assert.False(Shown(vipTry.VipTry));

        // Taps the grey button itself, so the missing rvClicked event shows that the tap was not
        // treated as a video request.
        PopupScene.Tap(Host, vipTry.m_DisAbleRv);
        Host.Frames(3);

        Assert.Empty(picked);
        Assert.DoesNotContain(_analytics.Sent, e => e.Name == "rvClicked");
        Assert.True(vipTry.Exists());
    }

    [Fact]
    public void Outside_a_vip_order_no_try_shows_and_the_vip_mask_stays()
    {
        var (icon, vipTry, _) = LockedIcon(RewardedMode.Always, vipOrder: false);
        Assert.False(Shown(vipTry.VipTry));
        Assert.False(Shown(vipTry.m_EnableRv?.SceneObject));
        Assert.True(Shown(icon.Transform.FindChild("VipMask")?.SceneObject));
        Assert.DoesNotContain(_analytics.Sent, e => e.Name == "rvImpression");
    }
}
