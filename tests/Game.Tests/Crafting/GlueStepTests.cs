/*
 * Checks when the glue step counts the case as glued, what it hands on to painting, and how a
 * revenge order puts an offer before the tool. Each test plays an order to StepGlue: one swaps in
 * a tiny layer with exact texel counts, one rubs by pointer, and one calls InitGlueStep again
 * under changed settings. Results are read from the step's begin and end flags and from the fill
 * bar of CraftScene.Manager.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Rules;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class GlueStepTests
{
    /// <summary>A 10 × 10 glue layer: red marks <paramref name="area"/> texels, <paramref name="glued"/> of them carry glue.</summary>
    static Texture Synthetic(int area, int glued)
    {
        var t = new Texture(10, 10);
        // Texels are filled row by row from the same start, so whenever glued is no more than
        // area, all the glue lies on red texels.
        for (var i = 0; i < 100; i++)
            t.SetPixel(i % 10, i / 10, new Color(i < area ? 1 : 0, 0, 0, i < glued ? 1 : 0));
        t.Apply();
        return t;
    }

    /// <summary>
    /// 45 of 50 is exactly 90 percent and completes, 44 of 50 is 88 percent and does not, and an
    /// area of zero must not count as done.
    /// </summary>
    [Theory]
    [InlineData(50, 45, true)]
    [InlineData(50, 44, false)]
    [InlineData(0, 0, false)]
    public void Glue_completes_at_ninety_percent_of_the_glue_area(int area, int glued, bool completes)
    {
        using var scene = new CraftScene(day: 1, small: 2);
        var glue = scene.PlayTo<StepGlue>();
        var layer = PaintLayers.Find(CraftScene.Phone, GlueSurface.Slot)!;
        // The layer takes the synthetic texture's size and drops its mask, so that the counter
        // sees just the texels written above.
        layer.Resize(10, 10, copyContent: false);
        layer.LocalMask = null;
        layer.Replace(Synthetic(area, glued), Color.White);
        scene.Host.Frames(3);

        var counter = CraftScene.Phone.GetComponent<ChannelCounter>()!;
        Assert.Equal((area, glued), (counter.CountR, counter.CountA));
        Assert.Equal(completes, glue.end);
        // The bar measures progress towards the 90 percent goal, not the whole area: 44 of 50
        // shows 44 / 45, about 0.978, and 45 shows 1. The zero case is split off to avoid dividing
        // 0 by 0.
        var expected = area == 0 ? 0f : Math.Min(1f, glued / (0.9f * area));
        Assert.Equal(expected, CraftScene.Manager.FillAmount!.GetFillValue(), 3);
    }

    [Fact]
    public void Rubbing_glue_over_the_case_fills_the_bar_sets_the_glue_and_readies_the_paint_layers()
    {
        using var scene = new CraftScene(day: 1, small: 2);
        var glue = scene.PlayTo<StepGlue>();
        Assert.True(scene.Game.Until(() => glue.begin, 2));
        scene.RubAll(30);
        var partway = CraftScene.Manager.FillAmount!.GetFillValue();
        Assert.InRange(partway, 0.05f, 0.99f);
        for (var i = 0; i < 8 && !glue.end; i++) scene.RubAll(40);
        Assert.True(glue.end, $"the glue did not set at {CraftScene.Manager.FillAmount.GetFillValue():P0}");

        // The glue sets over a second: the case's blend rises to 1 before the step hands over.
        var set = 0f;
        // The blend is sampled only while the step is active, so set ends up holding the last
        // value before the hand-over.
        Assert.True(scene.Game.Until(() =>
        {
            if (glue.SceneObject.ActiveInHierarchy) set = CraftScene.Phone.GetComponent<MeshRenderer>()!.SharedMaterial!.GetFloat(MLStringDefine._hunhe);
            return !glue.SceneObject.ActiveInHierarchy;
        }, 6));
        Assert.Equal(1f, set, 3);
        var layers = CraftScene.Phone.GetComponents<PaintableTexture>().Select(t => (t.SlotName, t.Group, t.Width)).ToList();
        Assert.Equal([("_paint", 0, 256), ("_Bumpmask", 5, 256)], layers);
    }

    static (int Day, int Order) FirstVipOrder()
    {
        // The search starts at index 1, passing over each day's first order. The order number
        // returned counts from 1, so index 1 gives order 2.
        foreach (var day in VardleGLDData.GetInstance().VardleGLDs)
            for (var i = 1; i < day.DailyPhoneRequirs.Count; i++)
                if (day.DailyPhoneRequirs[i].CustomerType == CustomerType.VIP) return (day.DayNumber, i + 1);
        throw new InvalidOperationException("the shipped table has no VIP order");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_revenge_order_offers_the_poison_glue_first_and_a_declined_offer_gives_the_plain_glue(bool revenge)
    {
        using var scene = new CraftScene(day: 1, small: 2);
        var glue = scene.PlayTo<StepGlue>();
        Assert.True(scene.Game.Until(() => glue.begin, 2));
        // The step has already begun once. Clearing the flag makes the checks below show what the
        // second InitGlueStep does.
        glue.begin = false;
        if (revenge) (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = FirstVipOrder();
        // Set in both cases, so the last assertion can tell a declined offer, which clears it,
        // from an order without an offer, which leaves it alone.
        RevengeManger.Instance!.usePosion = true;

        glue.InitGlueStep();
        var offer = Runtime.FindObjectOfType<RevengeGlueRvPopup>();
        Assert.Equal(revenge, offer.Exists());
        Assert.Equal(!revenge, glue.begin);

        scene.Host.Frame();
        Assert.Equal(!revenge, glue.begin);
        if (revenge)
        {
            // The offer waits for the player: she declines once the refusal shows.
            scene.Host.Seconds(RevengeGlueRvPopup.RefusalDelay + 0.2f);
            PopupScene.Tap(scene.Host, offer!.m_NoThanksButton);
            scene.Host.Frames(2);
        }
        Assert.False(Runtime.FindObjectOfType<RevengeGlueRvPopup>().Exists());
        Assert.True(glue.begin, "the glue tool comes once the offer is answered");
        Assert.Equal(!revenge, RevengeManger.Instance.usePosion);
    }
}
