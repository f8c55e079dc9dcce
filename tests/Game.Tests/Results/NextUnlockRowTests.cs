/*
 * Checks ShowTypeMisc.InitShowType, which previews what the next day unlocks by filling a row with
 * icons and choosing the sprite behind them. The day looked up is the stage's day plus one, so
 * tests on day 30 write their goods under 31. It returns false and changes nothing when that day
 * has no entry.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class NextUnlockRowTests
{
    /// <summary>
    /// Builds an empty row and its backing, and returns the two sprites so that tests can compare
    /// by reference. The tuple gives One before Many, while InitShowType takes many first.
    /// </summary>
    static (Transform Row, Image Backing, Sprite One, Sprite Many) Row()
    {
        var row = SceneObject.Create("IconBar", null, ui: true).Transform;
        var backing = SceneObject.Create("IconBg", null, ui: true).AddComponent<Image>();
        return (row, backing, Resources.Load<Sprite>(ResultArt.IconBgOne)!, Resources.Load<Sprite>(ResultArt.IconBgMany)!);
    }

    [Fact]
    public void A_day_that_unlocks_a_feature_shows_only_the_feature()
    {
        using var stage = new ResultStage(day: 1);
        // Day 2 has an entry in the goods table, so the single icon below shows that the feature
        // takes precedence over it.
        Assert.True(GameGoodsGLD.GetInstance().GetUnlockInfoByLevel(2, out _));
        var (row, backing, one, many) = Row();

        Assert.True(ShowTypeMisc.InitShowType(row, backing, many, one));

        var icon = Assert.Single(row.Children);
        Assert.Equal(ResultArt.FeatureIcon("Acrylic"), icon.SceneObject.GetComponent<Image>()!.Sprite!.Name);
        Assert.Same(one, backing.Sprite);
    }

    [Fact]
    public void Three_or_more_goods_are_all_built_two_are_visible_and_the_backing_is_for_many()
    {
        using var stage = new ResultStage(day: 30);
        var cans = Enumerable.Range(0, 4).Select(i => new GoodContent { Id = $"can{i}", GoodsType = GoodsType.SprayCan, ColorIndex = i }).ToList();
        GameGoodsGLD.GetInstance().m_UnlockTipsDic[31] = (GoodsType.SprayCan, cans);
        var (row, backing, one, many) = Row();

        Assert.True(ShowTypeMisc.InitShowType(row, backing, many, one));

        Assert.Equal(4, row.ChildCount);
        // All four icons are built, but only the first two slots' worth stay active, so count
        // active children to learn what the player sees.
        Assert.Equal(2, row.Children.Count(c => c.SceneObject.ActiveSelf));
        Assert.Same(many, backing.Sprite);
    }

    [Fact]
    public void A_marker_pen_tip_builds_no_icon_yet_sets_the_backing()
    {
        using var stage = new ResultStage(day: 30);
        GameGoodsGLD.GetInstance().m_UnlockTipsDic[31] = (GoodsType.MarkPen, [new GoodContent { Id = "pen", GoodsType = GoodsType.MarkPen }]);
        var (row, backing, one, many) = Row();

        Assert.True(ShowTypeMisc.InitShowType(row, backing, many, one));

        // True means that the day has an entry, not that an icon was made: marker pens leave the
        // row empty.
        Assert.Equal(0, row.ChildCount);
        Assert.Same(one, backing.Sprite);
    }

    [Fact]
    public void A_day_past_the_table_previews_nothing_and_leaves_the_row_alone()
    {
        using var stage = new ResultStage(day: 40);
        Assert.False(GameGoodsGLD.GetInstance().GetUnlockInfoByLevel(41, out _));
        var (row, backing, one, many) = Row();
        // Cleared first, so that any sprite set by the call would show up in the last assert.
        backing.Sprite = null;

        Assert.False(ShowTypeMisc.InitShowType(row, backing, many, one));

        Assert.Equal(0, row.ChildCount);
        Assert.Null(backing.Sprite);
    }
}
