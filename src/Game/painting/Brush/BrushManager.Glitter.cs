using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

// The glitter row of the glitter step; the acrylic row comes with the acrylic maker.
public sealed partial class BrushManager
{
    /// <summary>Builds the glitter row: the owned colours, then the locked ones behind their locks.</summary>
    public void GlitterIconCreat()
    {
        m_GlitterList = new List<SceneObject>();
        m_GlitterContent = GameSceneManager.Instance?.StepGlitter.Content;
        if (m_GlitterContent == null) return;
        PellTransformExtensions.RemoveAllChildren(m_GlitterContent);
        var template = Resources.Load<SceneObject>(MLStringDefine.GlitterIcon);
        var items = ItemManager.Instance;
        if (template == null || items == null) return;
        foreach (var good in items.HadUnLockGlitter.Values)
        {
            var icon = GlitterIcon(template, good);
            AddDebugText(icon.Transform, good.Id);
            m_GlitterList.Add(icon);
            if (icon.GetComponent<PlayVipRv>() is { } vipTry) Destroy(vipTry);
        }
        foreach (var good in items.LockGlitter.Values)
        {
            var icon = GlitterIcon(template, good);
            if (ButtonAt(icon, "main") is { } button) button.Interactable = false;
            AddDebugText(icon.Transform, good.Id);
            ShowLock(icon, good, "Mask");
            m_GlitterList.Add(icon);
        }
    }

    SceneObject GlitterIcon(SceneObject template, GoodContent good)
    {
        var icon = LoadTool.Instantiate(template, m_GlitterContent, LoadTool.TransStayOption.Local)!;
        var palette = MLStringDefine.ColorForGlitters;
        if (ImageAt(icon, "color") is { } swatch && good.ColorIndex >= 0 && good.ColorIndex < palette.Count) swatch.Color = palette[good.ColorIndex];
        icon.Name = good.Id;
        ButtonAt(icon, "main")?.OnClick.AddListener(() => OnGlitterClick(icon));
        return icon;
    }

    /// <summary>A glitter was picked: the bottle shows, its sparkles and fill take the colour, and listeners hear of it.</summary>
    public void OnGlitterClick(SceneObject glitterIcon)
    {
        ShowSelect(glitterIcon, m_GlitterList);
        if (!GlitterBox.Exists()) return;
        GlitterBox.SetActive(true);
        var color = ImageColor(glitterIcon, "color");
        var child = GlitterBox.Transform.FindChild(MLStringDefine.Squin_Single_Particle)?.SceneObject;
        child?.SetActive(false);
        if (child?.GetComponent<MeshRenderer>() is { } look && look.SharedMaterial is { } old)
            look.SharedMaterial = new Material(old) { Color = color };
        if (child?.GetComponent<ParticleSystem>() is { } sparkle) sparkle.StartColor = new MinMaxColor(color, Color.Lerp(color, Color.White, 0.6f));
        child?.SetActive(true);
        GlitterBox.Transform.FindChild("bottle_01")?.SceneObject.GetComponent<MeshRenderer>()?.GetMaterial(1)?.SetColor("_Color", color);
        GlitterColorChanged(color);
    }

    /// <summary>Picks the glitter that sits first in the row.</summary>
    public void SelectGlitterIcon()
    {
        var first = m_GlitterList?.FirstOrDefault(i => i.Exists() && SitsFirst(i));
        if (first != null) OnGlitterClick(first);
    }

    public void FreshGlitterForward() => Forward(m_GlitterList, "color", b => b.GlitterColor);

    /// <summary>The acrylic row is built with the acrylic maker; with no row there is nothing to move.</summary>
    public void FreshAcrylicForward() => Forward(AcrylicList, "color", b => b.AcrylicColor);

    void Forward(List<SceneObject>? list, string colorChild, Func<Bubble, Color> wished)
    {
        if (list == null) return;
        var bubble = MissionManager.Instance?.Bubble;
        if (bubble == null) return;
        foreach (var icon in list)
            if (icon.Exists() && ImageColor(icon, colorChild) == wished(bubble)) icon.Transform.SetAsFirstSibling();
    }
}
