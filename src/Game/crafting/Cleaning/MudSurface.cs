using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The painting set-up of a mud or dirt mask: the mask texture "_MaskMap" on a material slot, all
/// dirty (white) at the start, its counter and the material copy it paints; reuses what is there.
/// </summary>
public static class MudSurface
{
    public static void Add(SceneObject target, int index, out Paintable paintable, out PaintableTexture texture,
        out PaintMaterialCloner cloner, out ChannelCounter counter)
    {
        paintable = target.GetOrAddComponent<Paintable>();
        texture = target.GetOrAddComponent<PaintableTexture>();
        texture.SlotIndex = index;
        texture.SlotName = StepCleanDirty.MaskMap;
        texture.Coord = PaintCoord.First;
        texture.Group = 0;
        texture.MipMaps = false;
        texture.Color = Color.White;
        var size = GameConstConfig.Paint_Texture_Size;
        if (texture.Activated) texture.Resize(size, size, true);
        else texture.Width = texture.Height = size;
        cloner = target.GetOrAddComponent<PaintMaterialCloner>();
        cloner.Index = index;
        counter = target.GetOrAddComponent<ChannelCounter>();
        counter.PaintableTexture = texture;
        paintable.Activate();
        counter.Register();
    }
}
