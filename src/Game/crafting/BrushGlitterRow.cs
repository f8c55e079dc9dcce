/*
 * Builds the glitter row from the item manager's owned and locked goods, and recolours the bottle
 * when one is picked. The swatch image on each icon links the two: GlitterIcon paints it from the
 * palette, and OnGlitterClick reads the colour back to tint the bottle and tell listeners.
 * GlitterIconCreat has to run first, because selecting and bringing forward both work from the
 * list it stores on the BrushManager.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>The glitter row of the glitter step and the glitter bottle's look; the acrylic row comes with the acrylic maker.</summary>
public static class BrushGlitterRow
{
    /// <summary>Builds the glitter row: the owned colours, then the locked ones behind their locks.</summary>
    public static void GlitterIconCreat(this BrushManager b)
    {
        b.m_GlitterList = new List<SceneObject>();
        b.m_GlitterContent = OrderStage.Current?.StepGlitterContent;
        if (b.m_GlitterContent == null) return;
        PellTransformExtensions.RemoveAllChildren(b.m_GlitterContent);
        var template = Resources.Load<SceneObject>(MLStringDefine.GlitterIcon);
        var items = ItemManager.Instance;
        if (template == null || items == null) return;
        foreach (var good in items.HadUnLockGlitter.Values)
        {
            var icon = b.GlitterIcon(template, good);
            b.AddDebugText(icon.Transform, good.Id);
            b.m_GlitterList.Add(icon);
            if (icon.GetComponent<PlayVipRv>() is { } vipTry) EngineObject.Destroy(vipTry);
        }
        foreach (var good in items.LockGlitter.Values)
        {
            var icon = b.GlitterIcon(template, good);
            // GlitterIcon has already attached the click listener, so the button is only disabled
            // here and picks normally once it is interactable again.
            if (BrushManager.ButtonAt(icon, "main") is { } button) button.Interactable = false;
            b.AddDebugText(icon.Transform, good.Id);
            b.ShowLock(icon, good, "Mask");
            b.m_GlitterList.Add(icon);
        }
    }

    static SceneObject GlitterIcon(this BrushManager b, SceneObject template, GoodContent good)
    {
        var icon = LoadTool.Instantiate(template, b.m_GlitterContent, LoadTool.TransStayOption.Local)!;
        var palette = MLStringDefine.ColorForGlitters;
        // An index outside the palette leaves the prefab's own swatch colour, which is then the
        // colour a pick uses.
        if (BrushManager.ImageAt(icon, "color") is { } swatch && good.ColorIndex >= 0 && good.ColorIndex < palette.Count) swatch.Color = palette[good.ColorIndex];
        icon.Name = good.Id;
        BrushManager.ButtonAt(icon, "main")?.OnClick.AddListener(() => b.OnGlitterClick(icon));
        return icon;
    }

    /// <summary>A glitter was picked: the bottle shows, its sparkles and fill take the colour, and listeners hear of it.</summary>
    public static void OnGlitterClick(this BrushManager b, SceneObject glitterIcon)
    {
        b.ShowSelect(glitterIcon, b.m_GlitterList);
        // Without a bottle the icon is still marked as selected, but no colour is announced.
        if (!b.GlitterBox.Exists()) return;
        b.GlitterBox.SetActive(true);
        var color = BrushManager.ImageColor(glitterIcon, "color");
        var child = b.GlitterBox.Transform.FindChild(MLStringDefine.Squin_Single_Particle)?.SceneObject;
        child?.SetActive(false);
        // A tinted copy is used because colouring the shared material would also change other
        // renderers that use it.
        if (child?.GetComponent<MeshRenderer>() is { } look && look.SharedMaterial is { } old)
            look.SharedMaterial = new Material(old) { Color = color };
        // Sparkles range from the picked colour to one 60 percent of the way to white: a channel
        // of 0.5 becomes 0.5 + 0.5 * 0.6 = 0.8.
        if (child?.GetComponent<ParticleSystem>() is { } sparkle) sparkle.StartColor = new MinMaxColor(color, Color.Lerp(color, Color.White, 0.6f));
        child?.SetActive(true);
        b.GlitterBox.Transform.FindChild("bottle_01")?.SceneObject.GetComponent<MeshRenderer>()?.GetMaterial(1)?.SetColor("_Color", color);
        BrushManager.GlitterColorChanged(color);
    }

    /// <summary>Picks the glitter that sits first in the row.</summary>
    public static void SelectGlitterIcon(this BrushManager b)
    {
        // Tests the place in the row rather than taking list entry 0.
        var first = b.m_GlitterList?.FirstOrDefault(i => i.Exists() && BrushManager.SitsFirst(i));
        if (first != null) b.OnGlitterClick(first);
    }

    public static void FreshGlitterForward(this BrushManager b) => BrushManager.Forward(b.m_GlitterList, "color", w => w.GlitterColor);
}
