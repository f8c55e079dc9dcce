using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// Only a blended surface whose colour has no alpha is left out of the drawing: it changes no pixel.
/// An opaque surface writes its colour whatever its alpha, and a faint blended one still shows.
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
}
