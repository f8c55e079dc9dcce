/*
 * Checks the panel that reveals newly unlocked goods, from the category maps it reads to the
 * icons, events and closing tap. Goods builds a map of one type and SetNew loads it into the
 * stage's items, which must happen before ShowItem starts. The routine runs on the panel itself
 * and moves on as the stage's frames pass, with presses on ContinueBtn ending a category. Further
 * tests cover the spray can icon built by LockPanelTools, the sign-in reward and the VIP
 * background.
 */
using System.Numerics;
using CaseStudio.Engine;
using GoodsMap = System.Collections.Generic.OrderedDictionary<string, CaseStudio.Game.Data.GoodContent>;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class UnlockRevealTests
{
    /// <summary>
    /// Ids are the type and a running number, such as SprayCan_0 and SprayCan_1, so they stay
    /// unique within the map, which keeps them in that order.
    /// </summary>
    static GoodsMap Goods(GoodsType type, int count, int colour = 1)
    {
        var map = new GoodsMap();
        for (var i = 0; i < count; i++) map.Add($"{type}_{i}", new GoodContent { Id = $"{type}_{i}", GoodsType = type, ColorIndex = colour });
        return map;
    }

    /// <summary>
    /// Empties the categories LockPanel walks, then fills the one for the type, so the reveal has a
    /// single category to show. A type without its own arm lands in the glitter map. The map passed
    /// in must not be one of the stage's own, or it would be emptied before it is copied.
    /// </summary>
    static void SetNew(ResultStage stage, GoodsType type, GoodsMap map)
    {
        var items = stage.Items;
        foreach (var (m, _) in LockPanel.Categories(items)) m.Clear();
        var target = type switch
        {
            GoodsType.SprayCan => items.UnLockSprayCan,
            GoodsType.Phone => items.UnLockPhone,
            GoodsType.Acrylic => items.UnLockArcylic,
            GoodsType.TwoSticker => items.UnLockTwoStciker,
            GoodsType.ThreeSticker => items.UnLockThreeSticker,
            _ => items.UnLockGlitter,
        };
        foreach (var (id, good) in map) target.Add(id, good);
        items.TotalNewUnLock.Clear();
        foreach (var (id, good) in map) items.TotalNewUnLock.Add(id, good);
    }

    [Fact]
    public void With_nothing_new_the_reveal_sends_nothing_and_closes_a_frame_later()
    {
        using var stage = new ResultStage();
        SetNew(stage, GoodsType.SprayCan, new GoodsMap());
        // An entry in the total alone, with the spray can map empty, shows that the reveal goes by
        // the categories and still clears the total when it ends.
        stage.Items.TotalNewUnLock.Add("left", new GoodContent { Id = "left" });
        var panel = LockPanel.Creat()!;
        panel.InitNormalBg();

        var reveal = panel.StartRoutine(panel.ShowItem());
        stage.Host.Frames(2);

        Assert.True(reveal.IsDone);
        Assert.False(panel.Exists());
        Assert.Empty(stage.EventsNamed("itemUnlock"));
        Assert.Empty(stage.Items.TotalNewUnLock);
    }

    /// <summary>
    /// With 5 spray cans, three icons show and 5 - 3 = 2 gives "+2 More"; exactly 3 goods fill the
    /// places and leave the counter hidden. The expected scale differs by type: 1 for spray cans
    /// and glitter, 2 for stickers and phones.
    /// </summary>
    [Theory]
    [InlineData(GoodsType.SprayCan, 5, 1f, "+2 More")]
    [InlineData(GoodsType.TwoSticker, 2, 2f, null)]
    [InlineData(GoodsType.Phone, 1, 2f, null)]
    [InlineData(GoodsType.Glitter, 3, 1f, null)]
    public void A_category_shows_at_most_three_icons_in_their_places_and_counts_the_rest(GoodsType type, int count, float scale, string? more)
    {
        using var stage = new ResultStage();
        SetNew(stage, type, Goods(type, count));
        var panel = LockPanel.Creat()!;
        panel.StartRoutine(panel.ShowItem());
        // Icons grow in, so their scale is final only after this wait.
        stage.Seconds(0.5f);

        var shown = Math.Min(count, 3);
        var icons = panel.ItemIcon!.Children.Where(c => !c.IsDestroyed).ToList();
        Assert.Equal(shown, icons.Count);
        // The layouts are indexed by how many icons show, and the order of places counts too.
        Assert.Equal(LockPanel.IconPositions()[shown], icons.Select(i => i.LocalPosition));
        Assert.All(icons, i => Assert.Equal(scale, i.LocalScale.X, 3));
        Assert.Equal(more != null, panel.m_extraCount!.SceneObject.ActiveSelf);
        if (more != null) Assert.Equal(more, panel.m_extraCount.Content);
        // Events cover the goods without an icon as well: 5 spray cans send 5.
        Assert.Equal(count, stage.EventsNamed("itemUnlock").Count());

        ResultStage.Press(panel.ContinueBtn);
        stage.Host.Frames(3);
        Assert.False(panel.Exists());
    }

    [Fact]
    public void A_tap_while_icons_grow_is_ignored_and_one_after_ends_the_category()
    {
        using var stage = new ResultStage();
        SetNew(stage, GoodsType.SprayCan, Goods(GoodsType.SprayCan, 3));
        var panel = LockPanel.Creat()!;
        panel.StartRoutine(panel.ShowItem());
        stage.Host.Frame();

        // Only one frame has passed, so this press falls while the icons are still growing; show
        // must still be true half a second later.
        ResultStage.Press(panel.ContinueBtn);
        stage.Seconds(0.5f);
        Assert.True(panel.show);
        ResultStage.Press(panel.ContinueBtn);
        stage.Host.Frames(3);

        Assert.False(panel.Exists());
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(4)]
    public void A_spray_icon_takes_its_palette_colour_or_its_gradient_on_white(int colorIndex)
    {
        using var stage = new ResultStage();
        var gradient = Resources.Load<Sprite>(CaseStudio.Game.Art.ArtPaths.Star)!;
        var brushes = new SceneObject("Brushes").AddComponent<BrushManager>();
        // The gradient sits second, so index -2 must reach it, while picking the first sprite
        // would fail the test.
        brushes._sprites.AddRange([Resources.Load<Sprite>(CaseStudio.Game.Art.ArtPaths.Circle)!, gradient]);
        var row = SceneObject.Create("Row", null, ui: true).Transform;

        var icon = LockPanelTools.CreateSprayCanUI(row, new GoodContent { Id = "c", GoodsType = GoodsType.SprayCan, ColorIndex = colorIndex })!;

        var image = icon.Transform.FindChild("Color")!.SceneObject.GetComponent<CaseStudio.Engine.UI.Image>()!;
        // A negative index selects a sprite from the brush list and leaves the tint white; 4 is
        // read directly from AllColorList.
        if (colorIndex < 0)
        {
            Assert.Equal(Color.White, image.Color);
            Assert.Same(gradient, image.Sprite);
        }
        else Assert.Equal(MLStringDefine.AllColorList[colorIndex], image.Color);
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
    }

    [Fact]
    public void A_sign_in_phone_always_shows_the_plain_phone_and_the_tap_only_hides_the_panel()
    {
        using var stage = new ResultStage();
        var panel = LockPanel.Creat()!;
        panel.InitNormalBg();
        stage.Host.Frame();

        panel.StartRoutine(panel.ShowThreeSignItem(new GoodContent { Id = "Unicorn", GoodsType = GoodsType.Phone }));

        // The icon is there without another frame, because the routine has already run up to its
        // first wait.
        var icon = panel.go!;
        Assert.Equal(0.8f, icon.Transform.LocalScale.X, 3);
        // The good's id is Unicorn, yet the sprite is the plain sign-in phone.
        Assert.Equal(ResultArt.SignPhone, icon.Transform.FindChild("Icon")!.SceneObject.GetComponent<CaseStudio.Engine.UI.Image>()!.Sprite!.Name);
        ResultStage.Press(panel.ContinueBtn);
        stage.Host.Frame();
        // Unlike the unlock reveal, which destroys its panel, this one leaves it existing but
        // inactive.
        Assert.True(panel.Exists());
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_sign_in_reward_without_goods_still_closes_on_the_next_tap()
    {
        using var stage = new ResultStage();
        var panel = LockPanel.Creat()!;
        stage.Host.Frame();
        // Null goods give no icon to show, but the routine must still get as far as accepting the
        // tap.
        panel.StartRoutine(panel.ShowThreeSignItem(null));

        ResultStage.Press(panel.ContinueBtn);

        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Outside_a_vip_order_the_vip_look_keeps_the_template()
    {
        using var stage = new ResultStage();
        var panel = LockPanel.Creat()!;
        // The sprite and text are captured before the call, so the comparison at the end is
        // against the template's own values.
        var before = (panel.m_Bg!.Sprite, panel.m_TitleText!.Content);

        panel.InitVipBg();

        Assert.Equal(before, (panel.m_Bg.Sprite, panel.m_TitleText.Content));
    }
}
