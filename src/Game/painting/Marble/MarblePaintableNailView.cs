namespace CaseStudio.Game.Painting;

/// <summary>
/// The case model that is dipped: as the dip begins it reports its base colour (the average of its
/// detail picture, else its plain colour); when the pattern is applied it shows it as its detail.
/// </summary>
public sealed class MarblePaintableNailView : Component
{
    public const string DetailMap = "_DetailAlbedoMap";
    public const string DetailKeyword = "_DETAIL_MULX2";

    public static event Action<Color> BaseNailColorDefined = _ => { };

    internal static void ResetStatics() => BaseNailColorDefined = _ => { };

    Renderer? _renderer;

    protected override void OnCreate()
    {
        _renderer = GetComponent<Renderer>();
        Log.Info($"marble: the dipped case is {SceneObject.Name}");
        MarblePaintingController.StepStarted += OnStepStarted;
        MarblePaintingController.RequestTextureApply += OnTextureApplyRequested;
    }

    protected override void OnDestroyed()
    {
        MarblePaintingController.StepStarted -= OnStepStarted;
        MarblePaintingController.RequestTextureApply -= OnTextureApplyRequested;
    }

    public void OnStepStarted(MarblePaintingSubState state)
    {
        if (state != MarblePaintingSubState.Dipping || _renderer?.SharedMaterial is not { } material) return;
        var detail = material.GetTexture(DetailMap);
        if (detail == null) BaseNailColorDefined(material.Color);
        // Only a picture kept on the CPU can be averaged; a render target reports nothing.
        else if (detail is not RenderTexture) BaseNailColorDefined(CalculateAvarageColorFromTexture(detail));
    }

    public static Color CalculateAvarageColorFromTexture(Texture texture)
    {
        double r = 0, g = 0, b = 0;
        var px = texture.Pixels;
        for (var o = 0; o < px.Length; o += 4)
        {
            r += px[o];
            g += px[o + 1];
            b += px[o + 2];
        }
        var count = 255.0 * texture.Width * texture.Height;
        return new Color((float)(r / count), (float)(g / count), (float)(b / count), 1f);
    }

    /// <summary>A fresh copy of the first material, grey 0.5 under the pattern doubled, so the pattern shows in its own colours.</summary>
    public void OnTextureApplyRequested(Texture texture)
    {
        if (_renderer == null) return;
        var materials = _renderer.SharedMaterials;
        if (materials.Length == 0 || materials[0] is not { } first) return;
        var copy = new Material(first) { Color = new Color(0.5f, 0.5f, 0.5f, 1f) };
        copy.EnableKeyword(DetailKeyword);
        copy.SetTexture(DetailMap, texture);
        materials[0] = copy;
        _renderer.SharedMaterials = materials;
    }
}
