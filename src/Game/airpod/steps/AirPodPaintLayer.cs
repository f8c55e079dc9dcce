using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.AirPod;

/// <summary>The earbud case's paint layers, made with the painting layers the phone-case steps use.</summary>
public static class AirPodPaintLayer
{
    public const string PaintSlot = "_paint";
    public const string MixSlot = "_hunhe";

    /// <summary>
    /// The earbud paint material and a fresh, clear "_paint" layer with its counter, on a case of its own
    /// material, at the paint texture's size; <paramref name="baseTexture"/> is where the layer starts.
    /// </summary>
    public static PaintableTexture? Fresh(SceneObject? model, Texture? baseTexture)
    {
        if (!model.Exists() || model.GetComponent<MeshRenderer>() is not { } renderer) return null;
        if (Resources.Load<Material>(AirPodCaseTemplates.PaintMaterial) is { } material) renderer.SharedMaterial = material;
        PaintLayers.DestroyAll(model);
        var paint = PaintLayers.AddTexture(model, 0, PaintSlot, clear: baseTexture == null ? Color.Clear : Color.White);
        paint.Texture = baseTexture;
        PaintLayers.AddCounter(model, paint);
        PaintLayers.ReplaceCloner(model);
        PaintLayers.Activate(model);
        PaintLayers.ResizeSquare(paint, GameConstConfig.P3D_Texture_Size);
        return paint;
    }
}
