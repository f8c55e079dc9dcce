/*
 * Exercises the result panel from the photograph to the payment. Opening it creates the panel and
 * starts ShotScreen; the stars then ring in, their number sets the coins, and the player takes the
 * double claim, the plain reward or a share. Tests that need only the settled panel use
 * OpenAndSettle, which waits 3.5 s, while those about timing call Open and step the clock
 * themselves. Payments are read from GameSettingPrefs.CoinCount and reports from the stage's
 * recorded events.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class ResultPanelTests
{
    [Fact]
    public void A_finished_order_opens_the_panel_with_the_photograph_of_the_case_and_its_coins()
    {
        using var stage = new ResultStage(day: 1, small: 1);

        var panel = stage.OpenAndSettle();

        var photo = stage.Manager.cacheTexture2D;
        Assert.NotNull(photo);
        Assert.Equal((512, 512), (photo.Width, photo.Height));
        var (cr, cg, cb, _) = ResultStage.CaseColour.ToBytes();
        // The middle of the picture must have the exact colour of the case, fully opaque, so light
        // or tint must not alter it.
        Assert.Equal((cr, cg, cb, (byte)255), photo.GetPixel(256, 256).ToBytes());
        // The corner is transparent: the photograph holds the case without a background.
        Assert.Equal(0f, photo.GetPixel(2, 2).A);
        // The panel shows the cached photograph itself, so whatever changes or frees that texture
        // affects the panel too.
        Assert.Same(photo, panel.ShowImage!.Sprite!.Texture);
        Assert.True(panel.m_ShotScreen!.ActiveInHierarchy);
        Assert.Equal("30", panel.m_BottomCoinText!.Content);
        // Three stars on day 1 give 30 coins, and the claim offers twice that.
        Assert.Equal("60", panel.m_ShareClaimCoin_02!.Content);
        // The real case is hidden by now; the player sees only its photograph.
        Assert.False(stage.Phones.Phone_Glue!.ActiveSelf);
        Assert.True(panel.m_CoinBar!.ActiveInHierarchy);
        Assert.Single(stage.EventsNamed("rvImpression"), e => (string)e["location"] == "ClaimButton");
    }

    /// <summary>
    /// On day 1 a star is worth 10 coins and on day 4 it is worth 16, so two stars there give 32.
    /// Meeting the wishes adds one star in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, 3, "30")]
    [InlineData(1, false, false, 2, "20")]
    [InlineData(1, true, true, 3, "30")] // four by the rule: the best result shows and pays three
    [InlineData(4, false, false, 1, "16")]
    [InlineData(4, true, false, 2, "32")]
    public void Stars_ring_in_by_the_order_star_count_and_set_the_coins(int day, bool wishesMet, bool decorated, int stars, string coins)
    {
        using var stage = new ResultStage(day: day, small: 1);
        // Set before the panel opens, so that its star count comes from these values.
        stage.SetStars(wishesMet, decorated);

        var panel = stage.Open();
        stage.Seconds(1.2f);
        // No star may have started yet, because the first one waits a full second after the star
        // row appears.
        Assert.All(panel.YellowStars, s => Assert.Null(s.GetComponent<YellowStarAnim>()));
        stage.Seconds(2.5f);

        Assert.Equal(stars, panel.YellowStars.Count(s => s.GetComponent<YellowStarAnim>() != null));
        Assert.All(panel.YellowStars.Take(stars), s => Assert.Equal(1f, s.Transform.LocalScale.X, 3));
        // Stars are earned from the front of the list; the rest stay at scale zero and only their
        // white outlines show.
        Assert.All(panel.YellowStars.Skip(stars), s => Assert.Equal(0f, s.Transform.LocalScale.X));
        Assert.All(panel.WhiteStars, s => Assert.True(s.SceneObject.ActiveInHierarchy));
        Assert.Equal(coins, panel.m_BottomCoinText!.Content);
    }

    [Fact]
    public void Stars_are_added_one_by_one_from_one_second_after_the_photograph()
    {
        using var stage = new ResultStage(day: 1, small: 1);
        var panel = stage.Open();
        // The clock starts when the star row appears, not at Open, because the photograph comes
        // first.
        stage.Until(() => panel.m_Stars!.SceneObject.ActiveSelf);
        var added = new List<float>();
        var start = Time.TimeSinceStart;
        // The condition also does the measuring: whenever it finds more stars than times noted, it
        // notes the time, and it ends the wait at the third.
        stage.Until(() =>
        {
            var n = panel.YellowStars.Count(s => s.GetComponent<YellowStarAnim>() != null);
            if (n > added.Count) added.Add(Time.TimeSinceStart - start);
            return added.Count == 3;
        }, 5f);

        // Rounded to tenths, because a star starts on a frame and not exactly on its moment.
        Assert.Equal([1.0f, 1.3f, 1.6f], added.Select(t => MathF.Round(t * 10) / 10));
    }

    [Fact]
    public void No_thanks_shows_after_three_and_a_half_seconds_and_pays_the_order_coins_once_stored_only_with_its_booking()
    {
        // Shared by both stages, so the second one starts from what the first really stored.
        var store = new MemoryFileStore();
        using (var stage = new ResultStage(day: 1, small: 1, store: store))
        {
            GameSettingPrefs.CoinCount = 100;
            var panel = stage.Open();
            stage.Seconds(3.3f);
            // Hidden at 3.3 s and pressed at 3.6 s, which brackets the delay of three and a half
            // seconds.
            Assert.False(panel.m_NoThanksBtn!.SceneObject.ActiveSelf);
            stage.Seconds(0.3f);

            ResultStage.Press(panel.m_NoThanksBtn);
            // A second tap while the button is still visible must not pay again: 100 + 30 gives
            // 130, with one event and one hand-back.
            ResultStage.Press(panel.m_NoThanksBtn);
            stage.Until(() => stage.HandBacks > 0);

            Assert.Equal(130, GameSettingPrefs.CoinCount);
            var gained = Assert.Single(stage.EventsNamed("coinsGained"));
            // The event's credit is the balance after payment, and its coins are the amount added.
            Assert.Equal((130, 30), ((int)gained["credit"], (int)gained["coins"]));
            Assert.Equal(1, stage.HandBacks);
            stage.Host.Quit();
        }

        // Quit before the order was booked: neither its coins nor its booking are kept, and it is played again.
        using var restarted = new ResultStage(day: 1, small: 1, store: store);
        // The 100 coins set before the panel opened survive, but the 30 from the order do not.
        Assert.Equal((100, 1), (GameSettingPrefs.CoinCount, GameSettingPrefs.SmallIndex));
    }

    [Fact]
    public void The_claim_pays_double_once_after_the_video_and_no_thanks_never_shows()
    {
        using var stage = new ResultStage(day: 1, small: 1);
        var panel = stage.OpenAndSettle();
        Assert.True(panel.m_ShareRewardClaimBtn!.SceneObject.ActiveInHierarchy);
        Assert.False(panel.m_ShareRewardNoClaimBtn!.SceneObject.ActiveInHierarchy);

        ResultStage.Press(panel.m_ShareRewardClaimBtn);
        stage.Seconds(0.2f);
        // The stage's advert pays at once, so this is a second reward for the same claim. The
        // balance must stay at 60, not reach 120.
        panel.OnRvReward(true);
        stage.Until(() => stage.HandBacks > 0);

        Assert.Equal(60, GameSettingPrefs.CoinCount);
        Assert.Single(stage.EventsNamed("coinsGained"));
        // The exact list also shows that the extra reward call reported no second watched video.
        Assert.Equal(["rvImpression", "rvClicked", "rvWatched"], stage.Events.Where(e => e.Name.StartsWith("rv")).Select(e => e.Name));
        Assert.True(panel.HadShow);
        Assert.False(panel.m_NoThanksBtn!.SceneObject.ActiveSelf);
        Assert.Equal(0f, panel.Transform.LocalScale.X);
    }

    [Fact]
    public void A_video_closed_without_reward_pays_nothing_and_offers_no_thanks_at_once()
    {
        using var stage = new ResultStage(day: 1, small: 1);
        var panel = stage.Open();
        // Well short of the usual 3.5 s, so the button seen below can only have come from the
        // closed video.
        stage.Seconds(1f);

        panel.OnRvReward(false);
        stage.Seconds(0.1f);

        Assert.True(panel.m_NoThanksBtn!.SceneObject.ActiveSelf);
        Assert.False(panel.HadShow);
        Assert.Equal(0, GameSettingPrefs.CoinCount);
        // The claim stays, so the player can try the video again.
        Assert.True(panel.m_ShareRewardClaimBtn!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_ready_video_the_unavailable_button_stands_and_tells_why()
    {
        // With no advert ever ready, the other button takes the claim's place; it explains itself
        // with a toast and pays nothing.
        using var stage = new ResultStage(day: 1, small: 1, rewarded: Quillat.QLPlugins.RewardedMode.Never);
        var panel = stage.OpenAndSettle();

        Assert.False(panel.m_ShareRewardClaimBtn!.SceneObject.ActiveInHierarchy);
        ResultStage.Press(panel.m_ShareRewardNoClaimBtn);

        Assert.Contains(LocalizationMgr.GetLocalization("txt_rvunavible_tip"), TextTip.Showing.Keys);
        Assert.Equal(0, GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void A_vip_order_shows_the_vip_amount_and_its_multiplied_claim_without_a_reaction_word()
    {
        using var stage = new ResultStage(day: 2, small: 1);
        // Must be set before the panel opens, since the panel chooses its coin display and title
        // from it.
        stage.Customers.VipStartGame = true;

        var panel = stage.OpenAndSettle();

        Assert.Equal("60", panel.m_BottomCoinVipText!.Content);
        Assert.True(panel.m_CoinVipGo!.ActiveSelf);
        Assert.False(panel.m_CoinGo!.ActiveSelf);
        // The claim doubles the VIP amount: 60 becomes 120.
        Assert.Equal("120", panel.m_ShareClaimCoin_02!.Content);
        Assert.False(panel.HappyImage!.SceneObject.ActiveSelf);
        Assert.True(panel.VipTitle!.ActiveSelf);
        Assert.Equal(ResultPanel.VipTitleText, panel.m_TitleText!.Content);
    }

    [Fact]
    public void Each_successful_share_pays_two_hundred_coins_and_reports_reward_one()
    {
        using var stage = new ResultStage(day: 1, small: 1);
        var panel = stage.OpenAndSettle();

        // Calls the share result directly: three successes pay 3 x 200 = 600, and the failure
        // after them adds neither coins nor an event.
        for (var i = 0; i < 3; i++) panel.OnShareMultipleRewardsEvent(true, "Shared folder");
        panel.OnShareMultipleRewardsEvent(false, "Shared folder");
        stage.Seconds(3f);

        Assert.Equal(600, GameSettingPrefs.CoinCount);
        var shares = stage.EventsNamed("share").ToList();
        Assert.Equal(3, shares.Count);
        Assert.All(shares, e => Assert.Equal((1, "level_end'"), ((int)e["reward"], (string)e["location"])));
    }

    [Fact]
    public void Sharing_writes_the_picture_and_pays_when_the_sheet_reports_it_shared()
    {
        using var stage = new ResultStage(day: 1, small: 1);
        var dir = Path.Combine(Path.GetTempPath(), "casestudio-share-" + Guid.NewGuid().ToString("N"));
        var kept = Paths.PersistentData;
        // Redirected before the panel opens, so the shared picture lands in a folder of this
        // test's own.
        Paths.PersistentData = dir;
        var panel = stage.OpenAndSettle();

        ResultStage.Press(panel.m_ShareRewardBtn);
        stage.Seconds(3f);

        // One tap must leave exactly one picture; only the end of its name is fixed.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(dir, Share.FolderName)));
        Assert.EndsWith("Image.png", file);
        Assert.Equal(200, GameSettingPrefs.CoinCount);
        Paths.PersistentData = kept;
        Directory.Delete(dir, true);
    }

    [Fact]
    public void The_photograph_left_for_the_album_is_written_under_its_day_and_number()
    {
        using var stage = new ResultStage(day: 1, small: 1);
        var dir = Path.Combine(Path.GetTempPath(), "casestudio-album-" + Guid.NewGuid().ToString("N"));
        var kept = Paths.PersistentData;
        Paths.PersistentData = dir;
        // The photograph must have been taken before the album entry can be made from it.
        stage.OpenAndSettle();

        var entry = PhotoAlbumEntries.Add(stage.Manager.cacheTexture2D, vip: false);

        var file = Path.Combine(dir, "VARDLE", entry.GetFileName() + ".png");
        // The file name joins the day and the entry's id, here with day 1.
        Assert.Equal($"1_{entry.m_id}", entry.GetFileName());
        // The starting size does not matter: LoadImage takes the size from the file, so 512 by 512
        // below proves that the whole picture was written.
        var written = new Texture(1, 1);
        Assert.True(written.LoadImage(File.ReadAllBytes(file)));
        Assert.Equal((512, 512), (written.Width, written.Height));
        Paths.PersistentData = kept;
        Directory.Delete(dir, true);
    }
}
