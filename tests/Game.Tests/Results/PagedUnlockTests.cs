/*
 * Checks LockPanel_290, which shows newly unlocked goods one category per page. InitAll builds the
 * pages from the item manager's maps, so the maps are prepared before it is called. The highlight
 * then moves on each second and wraps round, and the panel ends through OnEnd on a tap or when it
 * has no page.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class PagedUnlockTests
{
    [Fact]
    public void Pages_are_highlighted_in_turn_each_second_and_show_their_goods_large()
    {
        using var stage = new ResultStage();
        // Removes what the stage's day has already unlocked, so the page count depends only on the
        // goods added below.
        foreach (var (map, _) in LockPanel.Categories(stage.Items)) map.Clear();
        stage.Items.UnLockSprayCan.Add("a", new GoodContent { Id = "a", GoodsType = GoodsType.SprayCan, ColorIndex = 1 });
        stage.Items.UnLockSprayCan.Add("b", new GoodContent { Id = "b", GoodsType = GoodsType.SprayCan, ColorIndex = 2 });
        stage.Items.UnLockPhone.Add("Nova", new GoodContent { Id = "Nova", GoodsType = GoodsType.Phone });
        var panel = LockPanel_290.Creat()!;

        panel.InitAll(pVip: false, pFeature: false, pItem: true);
        stage.Seconds(0.4f);

        // Three goods in two categories make two pages: the spray cans and the phone.
        Assert.Equal(2, panel.m_ItemViews.Count);
        Assert.Equal(1.1f, panel.m_ItemViews[0].m_Root!.LocalScale.X, 3);
        Assert.True(panel.m_ItemViews[0].m_select_bg!.ActiveSelf);
        // Two goods stand 88 apart, centred on zero, at normal size.
        Assert.Equal([new Vector3(-44, 0, 0), new Vector3(44, 0, 0)], panel.ItemIcon!.Children.Select(c => c.LocalPosition));
        Assert.All(panel.ItemIcon.Children, c => Assert.Equal(1f, c.LocalScale.X, 3));

        stage.Seconds(1f);
        Assert.Equal(1, panel.showIndex);
        var phone = Assert.Single(panel.ItemIcon.Children);
        // A lone good takes the centre at double size.
        Assert.Equal((Vector3.Zero, 2f), (phone.LocalPosition, phone.LocalScale.X));
        // About 2.4 s in, the highlight has passed the second page and is back at the first.
        stage.Seconds(1f);
        Assert.Equal(0, panel.showIndex);
    }

    [Fact]
    public void The_continue_tap_closes_the_panel_and_reports_its_end()
    {
        using var stage = new ResultStage();
        stage.Items.UnLockGlitter.Add("g", new GoodContent { Id = "g", GoodsType = GoodsType.Glitter, ColorIndex = 0 });
        var panel = LockPanel_290.Creat()!;
        var ended = 0;
        panel.InitAll(false, false, true);
        panel.OnEnd += () => ended++;
        stage.Host.Frame();

        ResultStage.Press(panel.ContinueBtn);
        stage.Host.Frame();

        Assert.False(panel.Exists());
        Assert.Equal(1, ended);
    }

    [Fact]
    public void With_no_page_to_show_the_panel_closes_at_once()
    {
        using var stage = new ResultStage();
        foreach (var (map, _) in LockPanel.Categories(stage.Items)) map.Clear();
        var panel = LockPanel_290.Creat()!;
        var ended = false;
        // Subscribed before InitAll, because without pages the panel may end inside that call.
        panel.OnEnd += () => ended = true;

        panel.InitAll(false, false, true);
        stage.Host.Frame();

        Assert.False(panel.Exists());
        Assert.True(ended);
    }
}
