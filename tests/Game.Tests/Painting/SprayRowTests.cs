/*
 * Checks how the spray-can row is built from a goods table and how a can gets picked from it. The
 * tests open a CraftScene and play to StepPaint first, because ItemManager and BrushManager are
 * reached through static instances of the running scene. Row then swaps in a few goods made by
 * Can, and the assertions read the icons or BrushManager's picked tool. These singletons are
 * shared state, so the class belongs to the Game collection, whose tests xUnit does not run in
 * parallel with one another.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Crafting;
using GoodsMap = System.Collections.Generic.OrderedDictionary<string, CaseStudio.Game.Data.GoodContent>;

namespace CaseStudio.Game.Tests.Painting;

[Collection("Game")]
public sealed class SprayRowTests
{
    /// <summary>
    /// Never reset, so the numbers keep rising from test to test. Arguments are evaluated left to
    /// right, so cans listed in one Row call still get ascending NormalOrder values.
    /// </summary>
    static int _order;

    /// <summary>A spray can good; the row keeps the order in which they are made here.</summary>
    static GoodContent Can(string id, int color, int day = 1, int vip = 0) =>
        new() { Id = id, GoodsType = GoodsType.SprayCan, ColorIndex = color, UnLockDay = day, VipItem = vip, VipOrder = vip, NormalOrder = ++_order };

    /// <summary>The spray row rebuilt from these goods on day 1 of the running scene.</summary>
    static List<SceneObject> Row(params GoodContent[] goods)
    {
        var data = new GoodGldData();
        foreach (var g in goods) data.SprayCan.Add(g.Id, g);
        // The goods must be in ItemManager before the icons are created. DayIndex 1 is what leaves
        // a can with UnLockDay 5 locked.
        ItemManager.Instance!.Build(data, new ItemProgress { DayIndex = 1 });
        BrushManager.Instance!.BrushIconCreat();
        return BrushManager.Instance!.BrushIconList!;
    }


    [Fact]
    public void On_a_revenge_order_the_pepper_and_poop_sprays_keep_their_video_buttons_and_the_others_have_none()
    {
        using var scene = new CraftScene(day: 1);
        scene.PlayTo<StepPaint>();
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = FirstVipOrder();
        // Confirms the premise: the settings above must really select a revenge order, or the
        // button checks below would test the wrong case.
        Assert.True(RevengeManger.LevelRevengeEnable());
        var row = Row(Can("red", 0), Can("pepper", RevengeDefine.Pepper), Can("poop", RevengeDefine.Poop), Can("poison", RevengeDefine.Poison));
        scene.Host.Frames(2);

        // Null stands both for a can without a button and for one whose button is hidden.
        string? Video(string id) => row.Single(i => i.Name == id).GetComponentInChildren<CommonRvButton>() is { } rv && rv.SceneObject.ActiveInHierarchy ? rv.m_Location : null;
        Assert.Equal([null, "pepperSpray", "poopSpray", null], new[] { "red", "pepper", "poop", "poison" }.Select(Video));
        Assert.All(row, i => Assert.Null(i.GetComponent<PlayVipRv>()));
    }

    /// <summary>
    /// The scan starts at index 1, so a day's first order is passed over, and the result counts
    /// from one: a VIP at index 2 gives order 3.
    /// </summary>
    static (int Day, int Order) FirstVipOrder()
    {
        foreach (var day in VardleGLDData.GetInstance().VardleGLDs)
            for (var i = 1; i < day.DailyPhoneRequirs.Count; i++)
                if (day.DailyPhoneRequirs[i].CustomerType == CustomerType.VIP) return (day.DayNumber, i + 1);
        throw new InvalidOperationException("the shipped table has no VIP order");
    }

    [Fact]
    public void A_white_wish_brings_the_plain_white_can_forward_and_never_a_gradient_one()
    {
        using var scene = new CraftScene(day: 1);
        scene.PlayTo<StepPaint>();
        var white = MLStringDefine.AllColorList[13];
        CraftScene.Mission.Bubble.PaintColor = white;
        // White is made second, so it can only end up first if the wish moves it. The negative
        // indexes are gradient cans.
        var row = Row(Can("red", 0), Can("white", 13), Can("sunset", -1), Can("ocean", -2));

        BrushManager.Instance!.FreshBrushIconForward();
        scene.Host.Frame();

        var first = row.OrderBy(i => i.Transform.GetSiblingIndex()).First();
        Assert.Equal("white", first.Name);
        BrushManager.Instance!.SelectBrushIcon();
        Assert.Null(BrushManager.Instance!.Gradient);
        Assert.Equal(white, BrushManager.Instance.ActiveToolColor());
    }

    [Fact]
    public void A_gradient_can_that_sits_first_is_picked_as_its_gradient()
    {
        using var scene = new CraftScene(day: 1);
        scene.PlayTo<StepPaint>();
        Row(Can("sunset", -1), Can("red", 0));
        var brushes = BrushManager.Instance!;
        scene.Host.Frame();

        brushes.SelectBrushIcon();

        Assert.Same(brushes._gradients[0], brushes.Gradient);
        Assert.True(((SprayCanView)brushes.SprayCanView!).isGrandient);
        // The gradient colour is compared after ten pressed frames, by which time it must have
        // left the gradient's starting value.
        scene.Host.PointerDown(CraftScene.Case(0, 0));
        scene.Host.Frames(10);
        Assert.Equal(brushes.GradientColor, brushes.ActiveToolColor());
        Assert.NotEqual(brushes._gradients[0].Evaluate(0), brushes.GradientColor);
    }

    [Theory]
    [InlineData(0, "LockMask", true)]
    [InlineData(1, "VipMask", false)]
    public void A_locked_colour_shows_its_lock_and_cannot_be_picked(int vip, string mask, bool showsDay)
    {
        using var scene = new CraftScene(day: 1);
        scene.PlayTo<StepPaint>();
        var row = Row(Can("red", 0), Can("lime", 3, day: 5, vip: vip));

        var locked = row.Single(i => i.Name == "lime");
        Assert.True(locked.Transform.FindChild(mask)!.SceneObject.ActiveSelf);
        Assert.False(locked.Transform.FindChild("BrushIcon")!.SceneObject.GetComponent<Button>()!.Interactable);
        // The day text is read from LockMask in both cases; for the VIP can it must not contain
        // the 5.
        var day = locked.Transform.FindChild("LockMask/Day")!.SceneObject.GetComponent<Text>()!.Content;
        Assert.Equal(showsDay, day.Contains('5'));
    }
}
