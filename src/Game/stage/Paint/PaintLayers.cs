using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The paint-layer operations the steps ask of their painting library, on a case model: drop its
/// paintable textures and counter, add a texture bound to a material slot, give it a counter and a
/// fresh material copy, activate it.
/// </summary>
public static class PaintLayers
{
    /// <summary>Removes every paintable texture, the counter and the gradual fade of a model at once, so this frame's strokes no longer reach them.</summary>
    public static void DestroyAll(SceneObject model)
    {
        foreach (var t in model.GetComponents<PaintableTexture>().ToList()) EngineObject.DestroyImmediate(t);
        if (model.GetComponent<ChannelCounter>() is { } counter) EngineObject.DestroyImmediate(counter);
    }

    public static PaintableTexture AddTexture(SceneObject model, int slot, string name, int group = 0, Color? clear = null)
    {
        var t = model.AddComponent<PaintableTexture>();
        t.SlotIndex = slot;
        t.SlotName = name;
        t.Group = group;
        t.MipMaps = false;
        if (clear is { } c) t.Color = c;
        return t;
    }

    public static ChannelCounter AddCounter(SceneObject model, PaintableTexture texture)
    {
        var counter = model.AddComponent<ChannelCounter>();
        counter.PaintableTexture = texture;
        counter.Register();
        return counter;
    }

    /// <summary>
    /// Destroys the model's material cloner of that slot and adds a new one. The material the slot
    /// holds now stays (a destroyed cloner would put back the one it first copied).
    /// </summary>
    public static PaintMaterialCloner ReplaceCloner(SceneObject model, int index = 0)
    {
        var renderer = model.GetComponent<Renderer>();
        var current = renderer?.GetSharedMaterial(index);
        foreach (var c in model.GetComponents<PaintMaterialCloner>().Where(c => c.Index == index).ToList()) EngineObject.DestroyImmediate(c);
        if (renderer != null && current != null) renderer.SetMaterial(index, current);
        var cloner = model.AddComponent<PaintMaterialCloner>();
        cloner.Index = index;
        return cloner;
    }

    public static Paintable Activate(SceneObject model)
    {
        var p = model.GetOrAddComponent<Paintable>();
        p.Activate();
        return p;
    }

    /// <summary>Resizes to a square keeping the content.</summary>
    public static void ResizeSquare(PaintableTexture t, int size) => t.Resize(size, size, copyContent: true);

    /// <summary>
    /// Gives a case a fresh spray surface: the paint material, a clear "_paint" layer with its counter at
    /// the configured size, a new cloner; answers the layer, or null without a case.
    /// </summary>
    public static PaintableTexture? PrepareSpraySurface(SceneObject? phone)
    {
        if (!phone.Exists()) return null;
        var renderer = phone.GetComponent<MeshRenderer>();
        if (renderer != null && Resources.Load<Material>(PaintResources.PaintMaterial) is { } material) renderer.SharedMaterial = material;
        DestroyAll(phone);
        var paint = AddTexture(phone, 0, MLStringDefine._paint, clear: Color.Clear);
        AddCounter(phone, paint);
        ReplaceCloner(phone);
        Activate(phone);
        ResizeSquare(paint, GameConstConfig.Paint_Texture_Size);
        return paint;
    }

    public static PaintableTexture? Find(SceneObject? model, string slotName) =>
        model?.GetComponentsInChildren<PaintableTexture>(true).FirstOrDefault(t => t.SlotName == slotName);
}
