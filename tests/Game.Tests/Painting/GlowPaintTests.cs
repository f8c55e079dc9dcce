/*
 * Checks when the spray row gets glow colours and what picking one does to the can and the studio
 * light. The tests set the glow switch first and then play to the paint step, because the row is
 * built on the way there. Icons are found by name in BrushManager's list, and the effects are read
 * from the can's label material and GlowLightManager.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Crafting;

namespace CaseStudio.Game.Tests.Painting;

[Collection("Game")]
public sealed class GlowPaintTests
{
    static IEnumerable<SceneObject> GlowIcons() =>
        BrushManager.Instance!.BrushIconList!.Where(i => i.Name.StartsWith(GlowPaintUISet.GlowName, StringComparison.Ordinal));

    static void AssertPickerTidied()
    {
        Assert.Null(Runtime.FindObjectOfType<GlowPaintUISet>());
        var step = Runtime.FindObjectOfType<StepPaint>()!;
        Assert.Null(FindAnywhere(step, "GlowTabs"));
        Assert.Null(FindAnywhere(step, "LightSet"));
    }

    /// <summary>
    /// Searches inactive children as well, so a part that was merely hidden is still found, and
    /// leaves out objects that no longer exist.
    /// </summary>
    static Transform? FindAnywhere(Component root, string name) =>
        root.GetComponentsInChildren<Transform>(true).FirstOrDefault(t => t.SceneObject.Name == name && t.SceneObject.Exists());

    /// <summary>
    /// One condition fails in each case: on day 3 the switch is off, and on day 1 it is on but the
    /// day is too early.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Without_its_switch_or_before_day_two_the_spray_row_has_no_glow_colours_and_the_glow_parts_go(bool useGlow, int day)
    {
        using var scene = new CraftScene(day);
        GameSettingPrefs.useGlow = useGlow;
        scene.PlayTo<StepPaint>();
        scene.Host.Frames(2);

        Assert.Empty(GlowIcons());
        // Shows that the row was really built, so the lack of glow icons is not just an empty row.
        Assert.NotEmpty(BrushManager.Instance!.BrushIconList!);
        AssertPickerTidied();
    }

    [Fact]
    public void With_its_switch_on_six_glow_colours_are_built_and_a_picked_one_lights_the_can_and_dims_the_studio()
    {
        using var scene = new CraftScene(day: 3);
        GameSettingPrefs.useGlow = true;
        scene.PlayTo<StepPaint>();
        scene.Host.Frames(2);
        var brushes = BrushManager.Instance!;

        var glow = GlowIcons().ToList();
        Assert.Equal(Enumerable.Range(0, 6).Select(n => GlowPaintUISet.GlowName + n), glow.Select(i => i.Name));
        for (var n = 0; n < glow.Count; n++)
        {
            Assert.Equal("GlowContent", glow[n].Transform.Parent!.SceneObject.Name);
            // The first two colours are free; from the third on, the video button is shown.
            Assert.Equal(n >= 2, glow[n].Transform.FindChild(GlowPaintUISet.RvRoot)!.SceneObject.ActiveSelf);
            var tool = glow[n].Transform.FindChild("Tool")!.GetChild(0).SceneObject;
            Assert.Contains(tool, brushes.BrushToolList!);
            Assert.Equal(MLStringDefine.AllGlowColorList[n], tool.GetComponent<PaintDecal>()!.Color);
        }
        // The tab bar and light switch go as the picker starts, whatever the switch says.
        AssertPickerTidied();

        // A paid glow colour is picked as its video finishes, and its video button goes.
        QLPStandIn.Settings = QLPStandIn.Settings with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0 };
        // Setup runs after the settings are changed. With no countdown and no loading time, the
        // reward arrives within the five seconds allowed below.
        QLPCore.Setup();
        glow[2].Transform.Parent!.SceneObject.SetActive(true); // as the glow tab shows it
        scene.Host.Frame();
        var paid = glow[2].Transform.FindChild(GlowPaintUISet.RvRoot)!;
        paid.SceneObject.GetComponentInChildren<CommonRvButton>()!._rvAvailable!.OnClick.Invoke();
        Assert.True(scene.Game.Until(() => !paid.SceneObject.ActiveSelf, 5f), "the video never paid");
        Assert.Equal(MLStringDefine.AllGlowColorList[2], brushes.ActiveToolColor());

        var can = (SprayCanView)brushes.SprayCanView!;
        var label = can._canRenderer!.GetSharedMaterial(1)!;
        var light = GlowLightManager.instance!;
        brushes.OnPaintSparyIconClick(glow[0], false, 0);
        scene.Host.Frames(2);
        Assert.Equal(BrushGlowRow.GlowEmission, label.GetFloat("_Emission"));
        Assert.Same(Resources.Load<Texture>(BrushGlowRow.BottleGlow), label.GetTexture("_Decal"));
        Assert.True(light.useGlow);
        // A glow colour switches the studio light off; picking a plain colour at the end must
        // bring it back.
        Assert.False(light.isLightOn);
        Assert.Equal(MLStringDefine.AllGlowColorList[0], brushes.ActiveToolColor());

        // Takes an icon that is neither a glow colour nor locked against clicks, so the click
        // really selects it.
        var plain = brushes.BrushIconList!.First(i => !glow.Contains(i) && BrushManager.ButtonAt(i, "BrushIcon")!.Interactable);
        BrushManager.ButtonAt(plain, "BrushIcon")!.OnClick.Invoke();
        scene.Host.Frames(2);
        // The label material is the same object as before, so its emission has to be set back to 1
        // and not left at the glow value.
        Assert.Equal(1f, label.GetFloat("_Emission"));
        Assert.True(light.isLightOn);
    }
}
