/*
 * Checks the pixel side of textures: PNG round trips, resizing, a blur blit into a pooled render
 * texture, the tracking of changed regions and photo files written to disk. Gradient supplies
 * pictures in which a pixel's colour tells its place, so a flipped, shifted or damaged result
 * shows up as a wrong value. The photo test relies on the host's Quit to finish the write before
 * the file is read.
 */
namespace CaseStudio.Engine.Tests.Graphics;

[Collection("Engine")]
public class TextureTests
{
    /// <summary>
    /// Red grows to the right and green upwards, both from 0 to 255, while alpha alternates between
    /// 255 and 128. Both sides must be at least 2, as the steps divide by w - 1 and h - 1.
    /// </summary>
    static Texture Gradient(int w, int h)
    {
        var t = new Texture(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                t.SetPixel(x, y, Color.FromBytes((byte)(x * 255 / (w - 1)), (byte)(y * 255 / (h - 1)), 30, (byte)(x % 2 == 0 ? 255 : 128)));
        return t;
    }

    [Fact]
    public void Png_encoding_round_trips_every_pixel_with_the_bottom_row_first()
    {
        var t = Gradient(7, 5);
        var back = new Texture(1, 1);

        Assert.True(back.LoadImage(t.EncodeToPng()));

        Assert.Equal((7, 5), (back.Width, back.Height));
        Assert.Equal(t.Pixels, back.Pixels);
        Assert.False(back.LoadImage([1, 2, 3]), "garbage is refused");
        // A refused file leaves the earlier picture's size in place.
        Assert.Equal((7, 5), (back.Width, back.Height));
    }

    [Fact]
    public void Resizing_keeps_the_content_where_it_was()
    {
        var t = Gradient(64, 64);
        t.Resize(256, 256);

        Assert.Equal(256, t.Width);
        var corner = t.GetPixel(255, 0);
        Assert.True(corner.R > 0.97f && corner.G < 0.03f, $"bottom right keeps red and no green, got {corner}");
        var middle = t.GetPixel(128, 128);
        Assert.InRange(middle.R, 0.45f, 0.55f);
    }

    [Fact]
    public void A_blur_blit_softens_an_edge_and_a_region_apply_tracks_the_changed_part()
    {
        var src = new Texture(16, 16);
        for (var x = 8; x < 16; x++)
            for (var y = 0; y < 16; y++) src.SetPixel(x, y, Color.White);
        var rt = RenderTexture.GetTemporary(16, 16);

        Engine.Graphics.Blit(src, rt, new Material(Shader.Find(Shader.BlurName)!));

        // Column 8 is the first white one, so the blur must mix in the unpainted side, while
        // column 15 below must stay fully white right at the border.
        Assert.InRange(rt.GetPixel(8, 8).R, 0.4f, 0.8f);
        Assert.Equal(1f, rt.GetPixel(15, 8).R);
        // Clears what the blit marked as changed, so that only the two regions below count.
        rt.TakeDirtyRegion();
        rt.ApplyRegion(2, 3, 4, 5);
        rt.ApplyRegion(10, 1, 2, 2);
        // The regions span x 2 to 6 and 10 to 12, y 3 to 8 and 1 to 3. The box round both starts
        // at (2, 1) and measures 10 by 7.
        Assert.Equal((2, 1, 10, 7), rt.TakeDirtyRegion());
        RenderTexture.ReleaseTemporary(rt);
        Assert.Same(rt, RenderTexture.GetTemporary(16, 16));
    }

    [Fact]
    public void Photo_writes_finish_before_the_file_is_read_and_before_quitting()
    {
        var host = new HeadlessHost();
        var dir = Directory.CreateTempSubdirectory("cs-photo").FullName;
        // The album folder does not exist yet, so the writer has to create it.
        var path = Path.Combine(dir, "album", "photo.png");
        var t = Gradient(512, 512);

        PhotoWriter.WritePng(t, path);
        t.Fill(Color.Black); // later changes do not reach the file
        host.Quit();

        var back = new Texture(1, 1);
        Assert.True(back.LoadImage(File.ReadAllBytes(path)));
        Assert.Equal(Gradient(512, 512).Pixels, back.Pixels);
    }
}
