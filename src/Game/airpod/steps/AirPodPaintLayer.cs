using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game;

/// <summary>The earbud case's paint layers: what the glue, paint and dry steps put on the case before their painting.</summary>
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
        // A cloner going puts its original material back, so the old cloners go before the new material comes.
        DropCloners(model);
        Strip(model);
        var material = Resources.Load<Material>(AirPodCaseTemplates.PaintMaterial);
        if (material != null) renderer.SharedMaterial = material;
        var paint = model.AddComponent<PaintableTexture>();
        paint.SlotIndex = 0;
        paint.SlotName = PaintSlot;
        paint.MipMaps = false;
        paint.Texture = baseTexture;
        paint.Color = baseTexture == null ? Color.Clear : Color.White;
        model.AddComponent<ChannelCounter>().PaintableTexture = paint;
        Recloned(model);
        var size = GameConstConfig.P3D_Texture_Size;
        paint.Resize(size, size, copyContent: true);
        return paint;
    }

    /// <summary>Removes the case's paint layers and their counters at once, so new ones can take their place this frame.</summary>
    public static void Strip(SceneObject model)
    {
        foreach (var counter in model.GetComponents<ChannelCounter>().ToList()) EngineObject.DestroyImmediate(counter);
        foreach (var layer in model.GetComponents<PaintableTexture>().ToList()) EngineObject.DestroyImmediate(layer);
    }

    public static void DropCloners(SceneObject model)
    {
        foreach (var cloner in model.GetComponents<PaintMaterialCloner>().ToList()) EngineObject.DestroyImmediate(cloner);
    }

    /// <summary>A new material cloner, so the case paints its own copy of the material it has now; then the paintable is switched on.</summary>
    public static void Recloned(SceneObject model)
    {
        model.AddComponent<PaintMaterialCloner>();
        model.GetOrAddComponent<Paintable>().Activate();
    }
}
