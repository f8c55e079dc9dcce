using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting.Marble;

/// <summary>The gradient paints of the pouring row: their picture on the button and in the bottle, and rings that walk the gradient.</summary>
[Collection("Game")]
public sealed class MarbleGradientTests
{
    static (MarbleRig Rig, ChangeColorButtonView Button) GradientChosen()
    {
        var rig = new MarbleRig();
        var button = rig.Controller.GetComponentsInChildren<ChangeColorButtonView>(true).First(b => b.Config!.IsGradientColor);
        button.OnButtonClicked(); // the gradients lie at the end of the row, scrolled out of sight
        return (rig, button);
    }

    [Fact]
    public void The_row_offers_the_plain_paints_in_round_swatches_then_gradients_each_shown_by_its_picture_on_white()
    {
        var rig = new MarbleRig();
        var buttons = rig.Controller.GetComponentsInChildren<ChangeColorButtonView>(true);
        Assert.Equal(MarbleTemplates.PaintCount + MarbleTemplates.GradientPaints.Count, buttons.Count);
        // A plain paint keeps the swatch's round shape, tinted.
        Assert.All(buttons.Take(MarbleTemplates.PaintCount), b => Assert.False(b.Config!.IsGradientColor));
        Assert.All(buttons.Take(MarbleTemplates.PaintCount), b => Assert.Same(buttons[0].colorImage!.Sprite, b.colorImage!.Sprite));
        Assert.NotNull(buttons[0].colorImage!.Sprite);
        foreach (var b in buttons.Skip(MarbleTemplates.PaintCount))
        {
            var paint = b.Config!;
            Assert.True(paint.IsGradientColor);
            Assert.Equal(Color.White, b.colorImage!.Color);
            Assert.Same(paint.GradientTexture, b.colorImage.Sprite!.Texture);
            // The picture runs through the gradient from its bottom row to its top one.
            var t = paint.GradientTexture!;
            Assert.Equal(Rgb(paint.ColorGradient!.Evaluate(0f)), Rgb(t.GetPixel(t.Width / 2, 0)));
            Assert.Equal(Rgb(paint.ColorGradient.Evaluate(1f)), Rgb(t.GetPixel(t.Width / 2, t.Height - 1)));
        }
    }

    [Fact]
    public void A_gradient_droplet_pushes_rings_that_walk_the_gradient_its_start_outermost()
    {
        var (rig, button) = GradientChosen();
        var gradient = button.Config!.ColorGradient!;
        rig.Host.Seconds(2.5f); // the droplet the choice drips by itself has spread

        var rings = rig.Rings.Rings;
        var power = rig.Rings.pouringConfig.GradientDropletPower;
        // Ring 0 came last, near the end of the spread; the droplet's outermost ring first, near its start.
        Assert.Equal(gradient.Evaluate(1f).ToBytes(), rings[0].ToBytes(), new ByteTupleNear(24));
        Assert.Equal(gradient.Evaluate(0f).ToBytes(), rings[power - 1].ToBytes(), new ByteTupleNear(40));
        Assert.True(rings.Take(power).Distinct().Count() > power / 2, "the rings all took one colour");
        Assert.Equal(MarbleProps.Water, rings[power]);
    }

    [Fact]
    public void The_bottle_shows_the_gradient_picture_on_white_half_a_second_after_the_choice()
    {
        var (rig, button) = GradientChosen();
        var paint = rig.Controller.liquid!.GetComponentInChildren<PouringToolLiquidView>(true)!.GetComponent<Renderer>()!.SharedMaterial!;
        rig.Host.Seconds(0.4f);
        Assert.Null(paint.MainTexture);
        rig.Host.Seconds(0.2f);
        Assert.Same(button.Config!.GradientTexture, paint.MainTexture);
        Assert.Equal(Color.White, paint.Color);
    }

    static (byte, byte, byte) Rgb(Color c) => (c.ToBytes().R, c.ToBytes().G, c.ToBytes().B);

    sealed class ByteTupleNear(int tolerance) : IEqualityComparer<(byte, byte, byte, byte)>
    {
        public bool Equals((byte, byte, byte, byte) a, (byte, byte, byte, byte) b) =>
            Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance && Math.Abs(a.Item3 - b.Item3) <= tolerance && a.Item4 == b.Item4;

        public int GetHashCode((byte, byte, byte, byte) obj) => 0;
    }
}
