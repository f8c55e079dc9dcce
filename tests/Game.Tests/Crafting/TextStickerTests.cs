/*
 * Drives the decoration's text stage through a simulated craft scene and checks the typed text,
 * the decal made from it, the handle over that decal and the hand that guides a new player.
 * TextStage opens the stage and Type fills its field; the tests then act through taps, slider
 * values or direct calls and read the selected decal from the static StickerConfig.CurSelectStick.
 * The glyph rasterizer, the text switch and the tip preference are static too, so the class sits
 * in the "Game" collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>The decoration's text stage with text stickers switched on: typing, font, colour, the decal it makes, its handle and the hand.</summary>
[Collection("Game")]
public sealed class TextStickerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the static rasterizer is set before every
    /// case and cleared by Dispose after it.
    /// </summary>
    public TextStickerTests() => Fonts.Rasterizer = new BoxGlyphs();

    public void Dispose() => Fonts.Rasterizer = null;

    /// <summary>Every glyph a solid box, so that drawn text has pixels without a window's font renderer.</summary>
    sealed class BoxGlyphs : IGlyphRasterizer
    {
        /// <summary>
        /// Whitespace yields no bitmap. At 33 pixels the integer division gives a box of 16 by 16,
        /// and the parentheses in the byte count keep it at 16 * 16 = 256; without them it would be
        /// 16 * 33 / 2 = 264 and no longer match the box.
        /// </summary>
        public IReadOnlyList<GlyphBitmap> Rasterize(FontFace face, int emPixels, IReadOnlyList<int> codepoints) =>
            codepoints.Where(c => !char.IsWhiteSpace((char)c))
                .Select(c => new GlyphBitmap(c, emPixels / 2, emPixels / 2, 0, emPixels / 2, Enumerable.Repeat((byte)255, emPixels / 2 * (emPixels / 2)).ToArray()))
                .ToList();
    }

    /// <summary>The decoration of a day-4 spray order with the text switch on, its Next pressed: the text stage is up.</summary>
    static (StepDecoration Step, DecorationTextStep Text) TextStage(CraftScene scene, bool tipSeen)
    {
        // The switch has to be on before Next is tapped, because with it off the same tap ends the
        // decoration.
        GameSettingPrefs.V310_text_stickers = true;
        // The key is written or deleted before the stage opens, so a value already in the
        // preferences cannot decide whether the hand appears.
        if (tipSeen) Preferences.SetInt(DecorationTextStep.TipKey, 1);
        else Preferences.DeleteKey(DecorationTextStep.TipKey);
        var step = DecorationStepTests.Decorating(scene);
        scene.Tap(step.m_NextBtn!.SceneObject);
        scene.Host.Frames(2);
        var text = step.TextStep!;
        Assert.True(text.SceneObject.ActiveInHierarchy, "Next did not open the text stage");
        return (step, text);
    }

    void Type(CraftScene scene, DecorationTextStep text, string typed)
    {
        // Host.Type names no target, so the field must have the focus first; the frame after the
        // tap lets it take hold before the characters arrive.
        scene.Tap(text.inputField!.SceneObject);
        scene.Host.Frame();
        scene.Host.Type(typed);
        scene.Host.Frames(2);
    }

    /// <summary>
    /// Counts pixels that are nearly opaque and whose red, green and blue differences from the ink
    /// sum to less than 0.05. Differences of 0.01 in each channel (0.03) count, while 0.02 in each
    /// (0.06) do not, so blended edges and the clear background stay out.
    /// </summary>
    static int Inked(Texture t, Color ink)
    {
        var n = 0;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
                if (t.GetPixel(x, y) is { A: > 0.9f } c && MathF.Abs(c.R - ink.R) + MathF.Abs(c.G - ink.G) + MathF.Abs(c.B - ink.B) < 0.05f) n++;
        return n;
    }

    [Fact]
    public void A_typed_text_in_a_picked_colour_becomes_a_selected_decal_in_the_middle_of_the_case_that_counts_for_no_wish_and_the_stages_next_ends_the_step()
    {
        using var scene = new CraftScene(day: 4);
        var (step, text) = TextStage(scene, tipSeen: true);
        var ended = 0;
        step.OnNextClick += () => ended++;
        Assert.False(step.m_ImageBg!.ActiveSelf);
        Assert.False(CraftScene.Manager.QPGrid!.SceneObject.ActiveSelf);
        Assert.Equal(0, ended);
        Assert.False(text.addButton!.SceneObject.ActiveSelf);

        Type(scene, text, "Hi");
        Assert.True(text.addButton.SceneObject.ActiveSelf, "with the hand seen, typing shows the add button at once");
        text.sliderCRGB!.Value = 0.5f;
        // The expected colour comes from the stage's own lookup, so the check is that slider and
        // text agree, whatever colours the strip holds.
        var ink = text.GetColorBySliderValue(0.5f);
        Assert.Equal(ink, text.inputText!.Color);
        scene.Tap(text.addButton.SceneObject);
        scene.Host.Frames(2);

        var decal = StickerConfig.CurSelectStick;
        Assert.NotNull(decal);
        Assert.Same(CraftScene.Phone.Transform, decal.Transform.Parent);
        var picture = decal.Material!.MainTexture!;
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        // The picture has 65,536 pixels; a floor of 200 proves that the boxes were drawn without
        // tying the test to their exact size or layout.
        Assert.True(Inked(picture, ink) > 200, "the decal's picture holds no text in the picked colour");
        // Measured in the case's own space, so the check holds wherever the case stands. Z is left
        // out because the decal lies on the surface, not at the case's centre.
        var at = CraftScene.Phone.Transform.InverseTransformPoint(decal.Transform.Position);
        Assert.InRange(MathF.Abs(at.X) + MathF.Abs(at.Y), 0f, 0.05f);
        Assert.Equal(new Vector3(DecorationTextStep.DecalScale), decal.Transform.LocalScale);
        Assert.Equal("", text.inputField!.Text);
        Assert.False(text.addButton.SceneObject.ActiveSelf, "the emptied field still offers to add");
        // The decal hangs under the phone like a sticker, yet it is missing from the manager's
        // list, carries no mark and adds no requirement; together these checks keep free text from
        // counting towards a wish.
        Assert.DoesNotContain(decal.SceneObject, CraftScene.Manager._2DSticker);
        Assert.Null(decal.GetComponent<StickerMark>());
        Assert.False(CraftScene.Mission.Require.ContainsKey(Species.TwoDSticker));
        Assert.True(text.m_stickerControl!.SceneObject.ActiveSelf, "the text handle does not show over the selected text");

        scene.Tap(text.m_NextBtn!.SceneObject);
        Assert.True(scene.Game.Until(() => ended > 0, 5), "the text stage's Next never ended the decoration");
        // Baking is checked only after the step has ended, which is when the decal must be part of
        // the result.
        Assert.True(decal.Baked);
    }

    [Fact]
    public void The_handle_copies_the_text_to_the_middle_of_the_case_scales_it_and_removes_it_and_a_drop_on_the_background_takes_a_text_off()
    {
        using var scene = new CraftScene(day: 4);
        var (_, text) = TextStage(scene, tipSeen: true);
        Type(scene, text, "Yo");
        scene.Tap(text.addButton!.SceneObject);
        scene.Host.Frames(2);
        var first = StickerConfig.CurSelectStick!;
        // Moving the first text off centre shows that a copy goes to the middle instead of
        // inheriting its source's place. It also fixes the point where the later drag has to grab
        // this text.
        first.Transform.Position = CraftScene.Phone.Transform.TransformPoint(new Vector3(0.15f, -0.3f, CraftScene.Phone.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Min.Z));

        // Invoking the click directly skips pointer hit testing. The copy becomes the selection,
        // so the scaling and removal below act on it and leave the first text alone.
        text.m_stickerControl!.copyButton!.OnClick.Invoke();
        var copy = StickerConfig.CurSelectStick!;
        Assert.NotSame(first, copy);
        var at = CraftScene.Phone.Transform.InverseTransformPoint(copy.Transform.Position);
        Assert.InRange(MathF.Abs(at.X) + MathF.Abs(at.Y), 0f, 0.05f);
        // Both decals share one texture object, so code that repaints or frees it for one of them
        // affects the other.
        Assert.Same(first.Material!.MainTexture, copy.Material!.MainTexture);

        text.OnDragScale(2f);
        // A factor of 2 gives 0.48 on X and Z but 0.24 on Y, so the decal's scale does not grow
        // evenly on all three axes.
        Assert.Equal(new Vector3(0.48f, 0.24f, 0.48f), copy.Transform.LocalScale);
        text.OnSelectSticker();
        // After the selection handler runs, the handle holds the decal's ratio of 2, and its size
        // keeps the same proportion of two to one: 290 by 145.
        Assert.Equal(2f, text.m_stickerControl.m_ScaleRatio, 3);
        Assert.Equal(new Vector2(290f, 145f), text.m_stickerControl.m_rectTransform!.SizeDelta);

        text.m_stickerControl.m_RemoveButton!.OnClick.Invoke();
        scene.Host.Frame();
        Assert.False(copy.Exists());
        Assert.Null(StickerConfig.CurSelectStick);

        scene.Host.Frame();
        // The drag starts where the first text was placed above. It goes in 20 steps with a frame
        // after each, so the drag code sees a moving pointer, halfway across the screen path at
        // step 10, before the release beside the case.
        var from = CraftScene.Case(0.15f, -0.3f);
        scene.Host.PointerDown(from);
        scene.Host.Frame();
        for (var i = 1; i <= 20; i++)
        {
            scene.Host.MoveTo(Vector2.Lerp(from, CraftScene.Case(1.8f, -0.3f), i / 20f));
            scene.Host.Frame();
        }
        scene.Host.PointerUp();
        scene.Host.Frames(2);
        Assert.False(first.Exists(), "a text dropped on the background stayed");
    }

    [Fact]
    public void The_hand_leads_a_first_time_player_through_typing_the_font_and_the_colour_to_the_add_button_once()
    {
        using var scene = new CraftScene(day: 4);
        var (_, text) = TextStage(scene, tipSeen: false);
        var tip = text.tip!.SceneObject;
        scene.Host.Frame();
        Assert.Equal(0, text.tipIndex);
        Assert.True(tip.ActiveSelf);

        Type(scene, text, "A");
        // One typed letter carries the hand from stage 0 to stage 2, where it is parented to the
        // second font toggle. The add button waits for stage 4, unlike the run with the tip
        // already seen, where typing alone shows it.
        Assert.Equal(2, text.tipIndex);
        Assert.True(tip.ActiveSelf);
        Assert.Same(text.toggles[1].Transform, text.tip.Parent);
        Assert.False(text.addButton!.SceneObject.ActiveSelf, "the add button came before the hand's last stage");

        scene.Tap(text.toggles[1].SceneObject);
        scene.Host.Frame();
        Assert.Equal(3, text.tipIndex);
        Assert.Same(text.renderFonts[1], text._renderText!.Font);
        Assert.False(text.toggles[0].IsOn);

        text.sliderCRGB!.Value = 0.7f;
        // No frame runs between setting the slider and this check, so the stage must advance
        // within the value change itself.
        Assert.Equal(4, text.tipIndex);
        Assert.True(text.addButton.SceneObject.ActiveSelf);

        scene.Tap(text.addButton.SceneObject);
        scene.Host.Frames(2);
        Assert.Equal(5, text.tipIndex);
        Assert.False(tip.ActiveSelf);
        // The stored key is what marks the hand as seen, so it must exist once stage 5 has hidden
        // the hand.
        Assert.True(Preferences.HasKey(DecorationTextStep.TipKey));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-3f, 0)]
    [InlineData(0.5f, 127)]
    [InlineData(1f, 254)]
    [InlineData(7f, 254)]
    public void The_slider_reads_the_strip_between_its_ends_in_row_25(float value, int column)
    {
        _ = GameHarness.Fresh();
        var strip = new Texture(256, 26);
        // Red encodes the column as x / 255 and green is 1 in row 25 only, so a single returned
        // colour reveals both the column and the row that were read.
        for (var x = 0; x < 256; x++)
            for (var y = 0; y < 26; y++) strip.SetPixel(x, y, new Color(x / 255f, y == 25 ? 1f : 0f, 0f, 1f));
        var stage = new SceneObject("Text").AddComponent<DecorationTextStep>();
        stage.tex2d = strip;
        stage.TexPixelWdith = 256;

        var colour = stage.GetColorBySliderValue(value);

        // The expected columns follow value * 254 with the value held between 0 and 1: 0.5 gives
        // 127, 1 gives 254, 7 also ends at 254 and -3 at 0.
        Assert.Equal(column, (int)MathF.Round(colour.R * 255f));
        Assert.Equal(1f, colour.G);
    }

    [Fact]
    public void With_the_switch_off_next_ends_the_decoration_without_a_text_stage()
    {
        using var scene = new CraftScene(day: 4);
        // TextStage is not used here because it would turn the switch on. The text step object
        // still exists in this case and merely stays inactive.
        var step = DecorationStepTests.Decorating(scene);
        var ended = 0;
        step.OnNextClick += () => ended++;
        scene.Tap(step.m_NextBtn!.SceneObject);
        Assert.True(scene.Game.Until(() => ended > 0, 5));
        Assert.False(step.TextStep!.SceneObject.ActiveInHierarchy);
    }
}
