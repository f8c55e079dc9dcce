/*
 * Builds the spray row for earbuds inside a running paint step and checks the drop radius of its
 * tools and the separate flag for its first pick. The items are replaced with three known cans
 * before the row is created, since the icons and their radii come from them.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Crafting;

namespace CaseStudio.Game.Tests.Painting;

[Collection("Game")]
public sealed class EarbudSprayRowTests
{
    static GoodContent Can(string id, int color, int day = 1, int order = 0) =>
        new() { Id = id, GoodsType = GoodsType.SprayCan, ColorIndex = color, UnLockDay = day, NormalOrder = order };

    /// <summary>
    /// The radius sits on the PaintDecal of the first child under the icon's "Tool".
    /// </summary>
    static float Radius(SceneObject icon) => icon.Transform.FindChild("Tool")!.GetChild(0).SceneObject.GetComponent<PaintDecal>()!.Radius;

    [Fact]
    public void The_earbud_pop_it_row_lays_smaller_drops_except_on_locked_colours_and_keeps_its_own_first_pick()
    {
        using var scene = new CraftScene(day: 3);
        scene.PlayTo<StepPaint>();
        var data = new GoodGldData();
        // Lime unlocks on day 9 while progress stands at day 3, so it is the locked one and keeps
        // the larger PopItRadius. Sunset's negative colour index shows that such cans get the
        // small radius too.
        foreach (var g in new[] { Can("red", 0, order: 1), Can("sunset", -1, order: 2), Can("lime", 3, day: 9, order: 3) }) data.SprayCan.Add(g.Id, g);
        ItemManager.Instance!.Build(data, new ItemProgress { DayIndex = 3 });
        CraftScene.Mission.PrepareType = PrepareType.PopIt;
        var brushes = BrushManager.Instance!;
        // Read before the earbud row exists, to show later that its pick leaves the phone's flag
        // as it was.
        var phoneFlag = brushes.isAuto;
        var content = SceneObject.Create("EarbudRow", brushes.Transform, ui: true).Transform;

        brushes.BrushIconCreat(content, airPod: true);
        var row = brushes.BrushIconList!.ToDictionary(i => i.Name);

        Assert.Same(content, brushes.m_AirPod_BrushContent);
        Assert.All(row.Values, i => Assert.Same(content, i.Transform.Parent));
        Assert.Equal(BrushSprayRow.EarbudPopItRadius, Radius(row["red"]));
        Assert.Equal(BrushSprayRow.EarbudPopItRadius, Radius(row["sunset"]));
        Assert.Equal(BrushSprayRow.PopItRadius, Radius(row["lime"]));

        scene.Host.Frame();
        brushes.AirPods_SelectBrushIcon();
        Assert.True(brushes.airpod_isAuto);
        Assert.Equal(phoneFlag, brushes.isAuto);
    }
}
