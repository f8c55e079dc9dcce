using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

/// <summary>
/// Blocks given out by the shared UI atlas never overlap and stay inside their page, and small ones
/// fill the room beside tall ones before a second page is opened: every page is its own texture,
/// so a screen whose parts sit on two pages draws in many more batches.
/// </summary>
[Collection("Engine")]
public class UIAtlasTests
{
    const int Size = UIAtlas.PageSize;

    [Fact]
    public void Mixed_blocks_never_overlap_and_stay_inside_their_page()
    {
        var atlas = new UIAtlas();
        var random = new Random(7);
        var taken = new List<(Texture Page, int X, int Y, int W, int H)>();
        for (var i = 0; i < 600; i++)
        {
            var (w, h) = (i % 50) switch
            {
                0 => (Size, 40),         // a full-width strip
                1 => (258, 258),          // the largest sprite with its border
                _ => (random.Next(4, 70), random.Next(4, 90)),
            };
            var (page, x, y) = atlas.Allocate(w, h);
            Assert.InRange(x, 0, Size - w);
            Assert.InRange(y, 0, Size - h);
            foreach (var t in taken)
                Assert.False(ReferenceEquals(t.Page, page) && x < t.X + t.W && t.X < x + w && y < t.Y + t.H && t.Y < y + h,
                    $"block {i} ({w}×{h} at {x},{y}) overlaps one at {t.X},{t.Y}");
            taken.Add((page, x, y, w, h));
        }
    }

    [Fact]
    public void Small_blocks_fill_the_room_beside_a_tall_one_before_a_second_page()
    {
        var atlas = new UIAtlas();
        atlas.Allocate(100, Size - 24);
        // Beside it lie 30 columns of 34 rows of 30 × 30 blocks; a row of 30 under it is not there.
        for (var i = 0; i < 30 * 34; i++) atlas.Allocate(30, 30);
        Assert.Single(atlas.Pages);
        atlas.Allocate(30, 30);
        Assert.Equal(2, atlas.Pages.Count);
    }
}
