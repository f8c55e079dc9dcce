/*
 * Checks how a locked skin is offered for a rewarded video, first as a floating bubble during a
 * step and then as a pop-up. Most tests call Scene to build the UI root and its anchors, then
 * start the bubble through Offer.Init and end it with ClearFloatRV. Host.Frames moves simulated
 * time on after each tap, so results are read only once those frames have run. Skin ownership is
 * read back from the shared save and skin singletons.
 */
using System.Numerics;
using CaseStudio.Engine;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class SkinOfferTests : RulesTest
{
    FloatRvUi Offer => FloatRvUi.Instance!;

    /// <summary>
    /// Builds the anchors before any Init call, because the bubble is parented to FloatBtn under
    /// the UI root. The advert mode is fixed here, ahead of the offer's own decision.
    /// </summary>
    void Scene(RewardedMode adverts)
    {
        Host.Step = 1f / 30f;
        PopupScene.Build(adverts);
        foreach (var name in new[] { "FloatBtn", "FloatPoints", "FloatPoints_2" }) SceneObject.Create(name, GameUIRoot.Instance!.Transform, ui: true);
        Host.Frames(2);
    }

    [Fact]
    public void A_watched_video_on_the_bubble_gives_its_skin_to_the_step_once()
    {
        Scene(RewardedMode.Always);
        var won = new List<int>();
        Offer.Init(SkinType.Glue);
        Offer.OnRvClick += won.Add;
        Assert.True(Offer.created);
        var bubble = Offer.rvItem!;
        Assert.Same(GameUIRoot.Instance!.Transform.FindChild("FloatBtn"), bubble.Transform.Parent);
        var skin = FloatRvControl.GetInstance().SkinItemData!;
        Assert.True(skin.IsLocked);
        Assert.Equal(RvOfferTool.SpritePath(SkinType.Glue, skin.Index), bubble.Transform.FindChild("Icon")!.GetComponent<CaseStudio.Engine.UI.Image>()!.Sprite!.Name);

        // The tap only starts the video; the win, and the removal of the bubble, are visible after
        // the following frames.
        PopupScene.Tap(Host, bubble.GetComponent<CaseStudio.Engine.UI.Button>());
        Host.Frames(3);
        Assert.Equal([skin.Index], won);
        Assert.False(bubble.Exists());
        // Winning removes the bubble but leaves created set. Only the clear resets it, and the
        // second clear shows that repeating the call does no harm.
        Assert.True(Offer.created);
        Offer.ClearFloatRV();
        Offer.ClearFloatRV();
        Assert.False(Offer.created);
    }

    [Fact]
    public void The_bubble_drifts_along_an_edge_path_at_its_speed_and_stops_when_the_step_clears_it()
    {
        Host.Step = 1f / 30f;
        PopupScene.Build(RewardedMode.Always);
        PhoneScene.FloatOfferPaths(GameUIRoot.Instance!.Transform);
        Host.Frames(2);
        Offer.Init(SkinType.Glue);
        var anchor = Offer.floatBtn!;
        var start = Offer.path[0];
        Assert.InRange(Vector3.Distance(start, anchor.LocalPosition), 0f, 65f / 30f + 0.01f); // at most its first step

        // Thirty frames of 1/30 second make one second, so 65 units, plus at most one earlier step
        // of about 2.2, which stays inside 62 to 70.
        Host.Frames(30);
        var moved = Vector3.Distance(start, anchor.LocalPosition);
        Assert.InRange(moved, 62f, 70f); // 65 units a second
        Assert.Equal(start.X, anchor.LocalPosition.X, 3); // along its edge, clear of the case

        Offer.ClearFloatRV();
        var stopped = anchor.LocalPosition;
        Host.Frames(30);
        Assert.Equal(stopped, anchor.LocalPosition);
    }

    [Fact]
    public void No_bubble_shows_in_a_step_that_began_without_an_advert_or_without_a_locked_skin()
    {
        Scene(RewardedMode.Never);
        Offer.Init(SkinType.Dryer);
        Assert.Null(Offer.rvItem);
        // Adverts become available after Init, yet no bubble appears: the choice is made when the
        // step begins and is not repeated on later frames.
        QLPStandIn.Settings = QLPStandIn.Settings with { Rewarded = RewardedMode.Always };
        Host.Frames(5);
        Assert.Null(Offer.rvItem);

        // Owning all twelve skins leaves nothing to offer even with adverts on. UpdateItemData
        // carries the saved ownership into the lock flags before Init reads them.
        for (var i = 1; i <= 12; i++) SkinSaveData.GetInstance().GainNewSkin(SkinType.Glue, i);
        SkinManager.Instance!.UpdateItemData(SkinType.Glue);
        Offer.Init(SkinType.Glue);
        Assert.Null(Offer.rvItem);
        Assert.False(Offer.ifFloat);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_skin_offer_gives_its_skin_only_for_a_watched_video_and_always_reports_its_close(bool watch)
    {
        Scene(RewardedMode.Always);
        var item = RvOfferTool.RandomSkinItem()!;
        var popup = RvOfferPopup.Create(item)!;
        var closed = 0;
        popup.OnClose += () => closed++;
        Host.Frames(2);
        Assert.Equal(RvOfferTool.GetSkinName(item), popup.m_ItemName!.Content);
        Assert.False(PopupScene.Shown(popup.m_NoThanks));
        PopupScene.Tap(Host, watch ? popup.m_RVButton!._rvAvailable : popup.m_Exit);
        Host.Frames(3);
        Assert.False(popup.Exists());
        Assert.Equal(1, closed);
        // Leaving by the exit keeps the item locked and the selection on skin 1, while a watched
        // video unlocks the item and selects it. OnClose fires once on both routes.
        Assert.Equal(watch, !item.IsLocked);
        Assert.Equal(watch ? item.Index : 1, SkinSaveData.GetInstance().GetSkinSelection(item.Type));
    }
}
