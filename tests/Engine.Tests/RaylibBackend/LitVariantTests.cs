using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// The lit program is built per set of layers: a layer the material carries but its variant leaves
/// out is simply not drawn, and one sampled without being set reads a fallback over the paint.
/// </summary>
[Collection("Engine")]
public class LitVariantTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("_MainTex", "")]
    [InlineData("_Bumpmask", "")] // a bump mask scales a bump: alone it changes nothing
    [InlineData("_paint", "LAYERS PAINT")]
    [InlineData("_paint _yunran", "LAYERS PAINT")] // soft paint shows only through the mix
    [InlineData("_paint _yunran _hunhe", "LAYERS PAINT WET")]
    [InlineData("_yunran _hunhe", "LAYERS")] // no paint to soften: only the wet shine
    [InlineData("_oldPaint _decals _MaskMap", "LAYERS OLD_PAINT DECALS MASK")]
    [InlineData("_Bump", "LAYERS BUMP")]
    [InlineData("_Bump _Bumpmask", "LAYERS BUMP BUMP_MASK")]
    [InlineData("_oldPaint _paint _yunran _hunhe _decals _MaskMap _Bump _Bumpmask", "LAYERS OLD_PAINT PAINT WET DECALS MASK BUMP BUMP_MASK")]
    public void A_lit_variant_holds_exactly_the_layers_its_material_carries(string textures, string defines)
    {
        new HeadlessHost();
        var m = new Material(Shader.Lit);
        foreach (var t in textures.Split(' ', StringSplitOptions.RemoveEmptyEntries)) m.SetTexture(t, new Texture(2, 2));

        Assert.Equal(defines, string.Join(' ', ShaderLibrary.LitDefines(m)));
    }

    [Fact]
    public void A_mix_that_marks_every_pixel_dried_leaves_the_soft_paint_out_until_a_pixel_is_wet_again()
    {
        new HeadlessHost();
        var m = new Material(Shader.Lit);
        m.SetTexture("_paint", new Texture(2, 2));
        m.SetTexture("_yunran", new RenderTexture(2, 2));
        var mix = new Texture(4, 4);
        mix.Fill(Color.White);
        mix.Apply();
        m.SetTexture("_hunhe", mix);
        string Defines() => string.Join(' ', ShaderLibrary.LitDefines(m));

        Assert.Equal("LAYERS PAINT", Defines());
        mix.SetPixel(3, 3, new Color(1f, 0.5f, 1f, 1f));
        mix.Apply();
        Assert.Equal("LAYERS PAINT WET", Defines());
        // A mix drawn on the GPU is never taken for dry: its pixels here may be stale.
        var drawn = new RenderTexture(4, 4);
        drawn.Fill(Color.White);
        m.SetTexture("_hunhe", drawn);
        Assert.Equal("LAYERS PAINT WET", Defines());
    }
}
