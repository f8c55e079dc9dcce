using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// Only a blended surface whose colour or texture has no alpha is left out of the drawing: it changes
/// no pixel. An opaque surface writes its colour whatever its alpha, a faint blended one still shows,
/// and a layer shows again the moment a texel is drawn on it.
/// </summary>
[Collection("Engine")]
public class UnseenSurfaceTests
{
    public static TheoryData<string, float, bool> Surfaces => new()
    {
        { Shader.TransparentName, 0f, true },
        { Shader.AdditiveName, 0f, true },
        { Shader.TransparentName, 0.02f, false },
        { Shader.LitName, 0f, false },
        { Shader.UnlitName, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void A_surface_is_left_out_only_when_blended_with_a_clear_colour(string shader, float alpha, bool unseen)
    {
        _ = new HeadlessHost();
        var m = new Material(Shader.Find(shader)!) { Color = new Color(1, 1, 1, alpha) };
        Assert.Equal(unseen, CameraDrawer.Unseen(m));
    }

    [Fact]
    public void A_clear_layer_is_left_out_until_a_texel_is_drawn_on_it()
    {
        _ = new HeadlessHost();
        var layer = new Texture(64, 64);
        layer.Fill(Color.Clear);
        layer.Apply();
        var m = new Material(Shader.Transparent) { MainTexture = layer };
        Assert.True(CameraDrawer.Unseen(m));

        layer.SetPixel(63, 63, new Color(1, 0, 0, 0.01f));
        Assert.True(CameraDrawer.Unseen(m)); // not applied yet: the drawing still shows the clear layer
        layer.Apply();
        Assert.False(CameraDrawer.Unseen(m));

        var painted = new RenderTexture(8, 8); // a paint layer, painted here and uploaded
        painted.Apply();
        m.MainTexture = painted;
        Assert.True(CameraDrawer.Unseen(m));
        painted.PixelsOnGpu = true; // drawn into by a camera: the pixels here are old
        Assert.False(CameraDrawer.Unseen(m));
    }
}
