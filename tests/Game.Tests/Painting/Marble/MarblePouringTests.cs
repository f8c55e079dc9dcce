/*
 * Checks the pouring step through MarbleRig, which starts pouring in its constructor and counts
 * the droplets requested. The tests let simulated time pass, tap the screen or press paints and
 * Stir, then read the droplet count, the events or the ring colours. Because the rig starts the
 * clock, every wait before a first tap is measured from the start of pouring. The last test needs
 * no rig and calls the ring drawing directly.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting.Marble;

/// <summary>Pouring: where and how often a tap drips, the droplet a new paint drips by itself, and when Stir may be pressed.</summary>
[Collection("Game")]
public sealed class MarblePouringTests
{
    [Theory]
    [InlineData(0.25f, 1.5f, 0)] // below the 30 % line
    [InlineData(0.30f, 1.5f, 0)] // on it: strictly above is needed
    [InlineData(0.32f, 1.5f, 1)]
    [InlineData(0.90f, 1.5f, 1)]
    [InlineData(0.60f, 0.5f, 0)] // within a second of the start of pouring
    public void A_tap_drips_only_above_the_lower_thirty_percent_and_more_than_a_second_after_the_last(float height, float after, int droplets)
    {
        var rig = new MarbleRig();
        rig.Host.Seconds(after);

        rig.TapAt(height);

        Assert.Equal(droplets, rig.Droplets);
    }

    [Fact]
    public void Taps_are_a_second_apart_and_the_droplet_a_new_paint_drips_by_itself_does_not_hold_the_next_tap_back()
    {
        var rig = new MarbleRig();
        rig.Host.Seconds(1.2f);
        rig.TapAt(0.6f);
        rig.Host.Seconds(0.5f);
        rig.TapAt(0.6f);
        Assert.Equal(1, rig.Droplets);

        // Changing paint starts a wait of its own: no droplet after 0.9 s, one by 1.1 s. Pressing
        // the same paint again further down brings none, even after 1.5 s.
        rig.Press(rig.Paint(2).SceneObject);
        Assert.Same(rig.Paint(2).Config, rig.Pouring.CurrentColor);
        Assert.True(rig.Paint(2).IsSelected);
        rig.Host.Seconds(0.9f);
        Assert.Equal(1, rig.Droplets);
        rig.Host.Seconds(0.2f);
        Assert.Equal(2, rig.Droplets);
        // The tapped droplet was 1.6 s ago: the one that came by itself changes nothing.
        rig.TapAt(0.6f);
        Assert.Equal(3, rig.Droplets);

        rig.Press(rig.Paint(2).SceneObject);
        rig.Host.Seconds(1.5f);
        Assert.Equal(3, rig.Droplets);
    }

    [Fact]
    public void Stir_can_be_pressed_from_the_sixth_droplet_and_then_the_rings_are_baked_before_the_fluid_starts()
    {
        var rig = new MarbleRig();
        var counts = new List<(int, int)>();
        CircleFluidsController.DropletsDroppedAmountChanged += (n, of) => counts.Add((n, of));

        rig.PourDroplets(5);
        rig.Host.Seconds(1f);
        Assert.False(rig.StirButton.Interactable);
        // The argument is a running total, not an addition: five have already fallen, so this call
        // pours one more.
        rig.PourDroplets(6);
        rig.Host.Seconds(1f);
        Assert.True(rig.StirButton.Interactable);
        Assert.Equal(Enumerable.Range(1, 6).Select(n => (n, 6)), counts);

        rig.Press(rig.StirButton.SceneObject);

        // The order matters: the surface must hold the baked rings before the simulation is asked
        // to start, as the fluid moves that picture.
        Assert.Equal(["started Pouring", "finished Pouring", "started Stiring", "simulate"], rig.Events);
        var surface = rig.Controller.config.waterSurfaceTexture!;
        var first = rig.Paint(0).Config!.paintColor;
        // Ring zero lies at the centre and shows the first paint, while the corner is outside the
        // rings and keeps the water colour.
        Assert.Equal(first.ToBytes(), surface.GetPixel(128, 128).ToBytes());
        Assert.Equal(MarbleProps.Water.ToBytes(), surface.GetPixel(0, 0).ToBytes());
        Assert.False(rig.Pouring.CanPour);
    }

    [Fact]
    public void A_droplet_pushes_sixteen_rings_and_a_new_paint_cuts_the_spread_of_the_one_before()
    {
        var rig = new MarbleRig();
        rig.Host.Seconds(1.2f);
        rig.TapAt(0.6f);
        rig.Host.Seconds(1f);
        var red = rig.Paint(0).Config!.paintColor;
        Assert.Equal(16, rig.Rings.Rings.Count(c => c == red));

        rig.TapAt(0.6f);
        // Changing paint 0.55 s after the tap stops the second red droplet part way, so red ends
        // above its first 16 rings but below the 32 that two full droplets would give.
        rig.Host.Seconds(0.55f);
        rig.Press(rig.Paint(1).SceneObject);
        rig.Host.Seconds(2f);

        var red2 = rig.Rings.Rings.Count(c => c == red);
        Assert.InRange(red2, 17, 31);
        var orange = rig.Paint(1).Config!.paintColor;
        Assert.Equal(16, rig.Rings.Rings.Count(c => c == orange));
        Assert.Equal(orange, rig.Rings.Rings[0]);
    }

    [Fact]
    public void The_ring_bake_puts_ring_zero_at_the_centre_and_ring_254_beyond_the_circle_whatever_the_side()
    {
        // Each ring's red byte is its own index, so a red value read from the picture names the
        // ring drawn there.
        var rings = Enumerable.Range(0, 256).Select(i => Color.FromBytes((byte)i, 0, 0, 255)).ToArray();
        foreach (var n in new[] { 256, 64 })
        {
            var px = new byte[n * n * 4];
            CircleFluidsController.DrawRings(rings, n, px);
            Assert.Equal(0, px[(n / 2 * n + n / 2) * 4]);
            Assert.Equal(254, px[0]);
            // Half way to the edge the squared radius is a quarter: ring 64.
            Assert.Equal(64, px[(n / 2 * n + n * 3 / 4) * 4]);
        }
    }
}
