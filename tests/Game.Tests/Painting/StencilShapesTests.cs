using System.Numerics;
using CaseStudio.Game.Art.Stencils;

namespace CaseStudio.Game.Tests.Painting;

/// <summary>The drawn cut-outs are the shapes they are named after.</summary>
public sealed class StencilShapesTests
{
    // The stars design's big star: centre (0.5, 0.51), tips 0.2 out, inner corners 0.085 out, a tip straight up.
    [Theory]
    [InlineData(0.5f, 0.51f, true)]                 // its middle
    [InlineData(0.5f, 0.69f, true)]                 // out along the top tip
    [InlineData(0.5f + 0.17f * 0.951f, 0.51f + 0.17f * 0.309f, true)] // out along the right tip
    [InlineData(0.5f + 0.15f * 0.588f, 0.51f + 0.15f * 0.809f, false)] // in the gap between two tips
    [InlineData(0.5f, 0.51f - 0.15f, false)]        // in the gap below the middle
    [InlineData(0.5f, 0.74f, false)]                // past the top tip
    public void The_stars_design_cuts_out_a_five_pointed_star(float x, float y, bool open) =>
        Assert.Equal(open, StencilShapes.Layers(0)[0](new Vector2(x, y)));

    [Fact]
    public void A_small_star_is_open_at_its_tip_and_shut_between_its_tips()
    {
        var small = StencilShapes.Layers(0)[1];
        Assert.True(small(new Vector2(0.35f, 0.2f + 0.05f)));
        Assert.False(small(new Vector2(0.35f + 0.045f * 0.588f, 0.2f + 0.045f * 0.809f)));
    }
}
