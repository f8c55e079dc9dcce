using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// A per-pixel lit variant is built for the pass's lights: its loop fixed to their count, and its
/// diffuse light taken from the vertices only where the normal and the lights' directions are the
/// same across a face (no bump map, no point light), so a bumped case keeps its relief.
/// </summary>
[Collection("Engine")]
public class LeanLightTests
{
    [Theory]
    [InlineData("_paint _decals", 2, false, "LAYERS PAINT DECALS QUICK_SHINE SPLIT_LIGHT LIGHT_COUNT 2")]
    [InlineData("", 3, false, "QUICK_SHINE SPLIT_LIGHT LIGHT_COUNT 3")]
    [InlineData("_paint _Bump", 2, false, "LAYERS PAINT BUMP QUICK_SHINE LIGHT_COUNT 2")] // the bump turns the normal per pixel
    [InlineData("_paint", 1, true, "LAYERS PAINT POINT_LIGHTS QUICK_SHINE LIGHT_COUNT 1")] // a point light's direction changes across a face
    [InlineData("_paint", 0, false, "LAYERS PAINT QUICK_SHINE SPLIT_LIGHT LIGHT_COUNT 0")]
    public void A_lit_variant_takes_at_the_vertices_only_the_light_that_is_the_same_across_a_face(string textures, int lights, bool points, string defines)
    {
        var m = Lit(textures);
        using var pass = new Pass(lights, points, lean: true);

        Assert.Equal(defines, string.Join(' ', ShaderLibrary.LitDefinesWithLights(m)));
    }

    [Fact]
    public void Switched_off_a_variant_carries_only_its_layers_and_the_light_loop_follows_the_uniform_count()
    {
        var m = Lit("_paint _decals");
        using var pass = new Pass(2, points: false, lean: false);

        Assert.Equal("LAYERS PAINT DECALS", string.Join(' ', ShaderLibrary.LitDefinesWithLights(m)));
    }

    static Material Lit(string textures)
    {
        new HeadlessHost();
        var m = new Material(Shader.Lit);
        foreach (var t in textures.Split(' ', StringSplitOptions.RemoveEmptyEntries)) m.SetTexture(t, new Texture(2, 2));
        return m;
    }

    /// <summary>Sets the pass's lights as a camera would, and puts them back afterwards.</summary>
    sealed class Pass : IDisposable
    {
        readonly int _count = ShaderLibrary.LightCount;
        readonly bool _points = ShaderLibrary.PointLightsOn, _lean = ShaderLibrary.LeanLight;

        public Pass(int count, bool points, bool lean)
        {
            ShaderLibrary.LightCount = count;
            ShaderLibrary.PointLightsOn = points;
            ShaderLibrary.LeanLight = lean;
        }

        public void Dispose()
        {
            ShaderLibrary.LightCount = _count;
            ShaderLibrary.PointLightsOn = _points;
            ShaderLibrary.LeanLight = _lean;
        }
    }
}
