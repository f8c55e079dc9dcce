/*
 * Builds the row of spray colours for a paint step and applies a picked colour to the spray can.
 * BrushIconCreat resets the shared lists and container, adds the owned colours and then hands the
 * locked ones to CreatVipIcon. A pick runs through OnPaintSparyIconClick, which may put an
 * interstitial in between, then CallBack and finally SetSprayCanState. The sign of ColorIndex runs
 * through all of this: zero and above is a plain colour from AllColorList, below zero is a
 * gradient whose position is -ColorIndex - 1.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

// The spray colour row of the paint steps and the spray can's look.
public sealed partial class BrushManager
{
    /// <summary>
    /// Texture of the can for plain colours; gradient picks take theirs from _textures.
    /// </summary>
    public const string TexturePath = "UI/SprayCan";

    /// <summary>Builds the spray row from the owned colours (revenge colours on a revenge level), then the locked ones.</summary>
    public void BrushIconCreat() => BrushIconCreat(GameSceneManager.Instance?.StepPaint.Content);

    /// <summary>The spray colour row under <paramref name="content"/>: the phone-case paint step's, or the earbud case's.</summary>
    public void BrushIconCreat(Transform? content)
    {
        // Both lists are replaced before the early returns, so a missing container or template
        // leaves them empty and SelectBrushIcon then does nothing.
        BrushIconList = new List<SceneObject>();
        BrushToolList = new List<SceneObject>();
        var toolTemplate = Resources.Load<SceneObject>(MLStringDefine.BrushTool);
        // Must be set before any icon is made, because NewIcon and CreatGrandientIcon place their
        // icons under this field.
        m_BrushContent = content;
        if (m_BrushContent == null) return;
        PellTransformExtensions.RemoveAllChildren(m_BrushContent);
        var iconTemplate = Resources.Load<SceneObject>(MLStringDefine.BrushIcon);
        var items = ItemManager.Instance;
        if (iconTemplate == null || items == null) return;
        var revengeLevel = RevengeManger.LevelRevengeEnable();
        foreach (var good in items.HadUnLockSprayCan.Values)
        {
            var revenge = RevengeDefine.brushData.TryGetValue(good.ColorIndex, out var bad);
            // Revenge colours are left out on an ordinary level. On a revenge level the plain
            // colours are still built along with them.
            if (revenge && !revengeLevel) continue;
            if (good.ColorIndex < 0)
            {
                // Adds the icon and its tool to the lists itself, hence the continue.
                CreatGrandientIcon(out _, iconTemplate, good, true);
                continue;
            }
            var icon = NewIcon(iconTemplate, good);
            if (revenge)
            {
                // A revenge icon shows its own picture instead of the swatch. The swatch object is
                // only switched off, as SetSprayCanState reads the colour from it.
                ImageAt(icon, "Color")?.SceneObject.SetActive(false);
                if (ImageAt(icon, "BrushIcon") is { } picture)
                {
                    picture.Sprite = Resources.Load<Sprite>(bad!.brushIcon);
                    picture.Color = Color.White;
                    picture.SetNativeSize();
                }
            }
            if (icon.GetComponent<PlayVipRv>() is { } vipTry)
            {
                vipTry.EnableSpecial(revenge);
                RevengeManger.SetSprayRv(good.ColorIndex, vipTry.rvButton, () =>
                {
                    // Clearing the flag makes OnPaintSparyIconClick apply this pick at once,
                    // without an interstitial; that call then sets the flag again.
                    isAuto = false;
                    OnPaintSparyIconClick(icon, false, 0);
                });
                // Comes last because the steps above still need the component and its rvButton.
                // Once it is gone, OnPaintSparyIconClick no longer takes its shortcut for icons
                // with a PlayVipRv.
                Destroy(vipTry);
            }
            AddDebugText(icon.Transform, good.Id);
            BrushIconList.Add(icon);
            var tool = NewPlainTool(toolTemplate, icon, good.ColorIndex);
            if (tool != null && isPopIt)
                foreach (var decal in tool.GetComponents<PaintDecal>()) { decal.Scale = Vector3.One; decal.Radius = 0.06f; }
            if (revenge)
            {
                tool?.GetComponentInChildren<RevengeBottleDecalControl>()?.SetDecalColor(bad!.BrushNormalColor);
                // Puts the revenge colour where SelectBrushIcon will pick it. With several of
                // them, the one built last ends up first.
                icon.Transform.SetAsFirstSibling();
            }
            if (tool != null) BrushToolList.Add(tool);
        }
        CreatVipIcon(items.LockSprayCan, iconTemplate);
    }

    SceneObject NewIcon(SceneObject template, GoodContent good)
    {
        var icon = LoadTool.Instantiate(template, m_BrushContent, LoadTool.TransStayOption.Local)!;
        icon.Name = good.Id;
        // ColorIndex has to be below AllColorList.Count; only the lower bound is checked here. The
        // tint is read back later to match the wished colour and to paint the can.
        if (ImageAt(icon, "Color") is { } swatch && good.ColorIndex >= 0) swatch.Color = MLStringDefine.AllColorList[good.ColorIndex];
        ButtonAt(icon, "BrushIcon")?.OnClick.AddListener(() => OnPaintSparyIconClick(icon, false, 0));
        // The stored index lets SelectBrushIcon and FreshBrushIconForward tell a gradient from a
        // plain colour by its sign.
        icon.GetOrAddComponent<IfBrushIconGradien>().Index = good.ColorIndex;
        return icon;
    }

    /// <summary>
    /// Hangs a paint tool in the icon's "Tool" child and gives its decal the plain colour. On null
    /// the callers add no tool, so BrushToolList can be shorter than BrushIconList and their
    /// positions need not match.
    /// </summary>
    SceneObject? NewPlainTool(SceneObject? template, SceneObject icon, int colorIndex)
    {
        var holder = icon.Transform.FindChild("Tool");
        var tool = LoadTool.Instantiate(template, holder, LoadTool.TransStayOption.Local);
        if (tool == null) return null;
        if (tool.GetComponent<PaintDecal>() is { } decal)
        {
            decal.Color = MLStringDefine.AllColorList[colorIndex];
            var blend = decal.BlendMode;
            // Keeps the blend kind and colour and replaces only the vector between them.
            decal.BlendMode = new PaintBlendMode(blend.Kind, Vector4.One, blend.Color);
        }
        return tool;
    }

    /// <summary>An icon of a gradient colour: its picture instead of a swatch, and the gradient tool.</summary>
    public void CreatGrandientIcon(out SceneObject brushIcon, SceneObject brushPrefab, GoodContent good, bool pDelete)
    {
        var toolTemplate = Resources.Load<SceneObject>(MLStringDefine.BrushMultyColor);
        brushIcon = LoadTool.Instantiate(brushPrefab, m_BrushContent, LoadTool.TransStayOption.Local)!;
        // C# does not let a lambda capture an out parameter, so the click listener needs this
        // local copy.
        var icon = brushIcon;
        // Passed as true for owned colours; a locked gradient keeps the component, and its clicks
        // then skip the interstitial.
        if (pDelete && icon.GetComponent<PlayVipRv>() is { } vipTry) Destroy(vipTry);
        icon.Name = good.Id;
        icon.Transform.FindChild("Effect")?.SceneObject.SetActive(false);
        var swatch = ImageAt(icon, "Color");
        if (swatch != null) swatch.Color = Color.White;
        AddDebugText(icon.Transform, good.Id);
        // Turns the negative index into a list position: -1 gives 0 and -3 gives 2. The goods
        // passed in must have a negative ColorIndex.
        var g = -good.ColorIndex - 1;
        BrushIconList!.Add(icon);
        if (swatch != null && g < _sprites.Count) swatch.Sprite = _sprites[g];
        icon.GetOrAddComponent<IfBrushIconGradien>().Index = good.ColorIndex;
        ButtonAt(icon, "BrushIcon")?.OnClick.AddListener(() =>
        {
            // Set before the click is handled, because CallBack only clears Gradient for plain
            // colours and SetSprayCanState reads it.
            Gradient = g < _gradients.Count ? _gradients[g] : null;
            OnPaintSparyIconClick(icon, true, g);
        });
        var tool = LoadTool.Instantiate(toolTemplate, icon.Transform.FindChild("Tool"), LoadTool.TransStayOption.Local);
        if (tool == null) return;
        if (isPopIt && tool.GetComponent<PaintDecal>() is { } decal)
        {
            decal.BlendMode = new PaintBlendMode(decal.BlendMode.Kind, Vector4.One, decal.BlendMode.Color);
            decal.Scale = Vector3.One;
            decal.Radius = 0.06f;
        }
        BrushToolList!.Add(tool);
    }

    /// <summary>The locked colours, each behind its lock, VIP mask or VIP try.</summary>
    public void CreatVipIcon(OrderedDictionary<string, GoodContent> lockDic, SceneObject brushPrefab)
    {
        foreach (var good in lockDic.Values)
        {
            SceneObject icon;
            if (good.ColorIndex >= 0)
            {
                icon = NewIcon(brushPrefab, good);
                if (ButtonAt(icon, "BrushIcon") is { } button) button.Interactable = false;
                AddDebugText(icon.Transform, good.Id);
                var tool = NewPlainTool(Resources.Load<SceneObject>(MLStringDefine.BrushTool), icon, good.ColorIndex);
                if (tool != null && isPopIt && tool.GetComponent<PaintDecal>() is { } decal) { decal.Scale = Vector3.One; decal.Radius = 0.06f; }
                if (tool != null) BrushToolList!.Add(tool);
            }
            else CreatGrandientIcon(out icon, brushPrefab, good, false);
            ShowLock(icon, good, "LockMask");
            // CreatGrandientIcon has already added its icon, whereas NewIcon has not; the check
            // avoids listing a gradient twice.
            if (!BrushIconList!.Contains(icon)) BrushIconList.Add(icon);
        }
    }

    /// <summary>Brings the icon of the ordered colour to the front (not on a revenge level).</summary>
    public void FreshBrushIconForward()
    {
        // On a revenge level the revenge icons keep the front places, unless V290_REVENGE_FOR_RV
        // is on.
        if (RevengeManger.LevelRevengeEnable() && !GameSettingPrefs.V290_REVENGE_FOR_RV) return;
        if (BrushIconList == null) return;
        var bubble = MissionManager.Instance?.Bubble;
        if (bubble == null) return;
        foreach (var icon in BrushIconList)
        {
            if (!icon.Exists()) continue;
            // A gradient icon is tinted white but paints its gradient, so it never stands for a white wish.
            if (icon.GetComponent<IfBrushIconGradien>()?.Index < 0) continue;
            if (ImageColor(icon, "Color") == bubble.PaintColor) icon.Transform.SetAsFirstSibling();
        }
    }

    /// <summary>Picks the icon that sits first in the row.</summary>
    public void SelectBrushIcon()
    {
        var first = BrushIconList?.FirstOrDefault(i => i.Exists() && SitsFirst(i));
        if (first == null) return;
        // Index -2 gives 1, a gradient position; index 4 gives -5, and a missing component counts
        // as 0 and gives -1, both of which mean a plain colour.
        var g = -(first.GetComponent<IfBrushIconGradien>()?.Index ?? 0) - 1;
        if (g >= 0)
        {
            Gradient = g < _gradients.Count ? _gradients[g] : null;
            OnPaintSparyIconClick(first, true, g);
            return;
        }
        OnPaintSparyIconClick(first, false, 0);
    }

    /// <summary>A spray icon was picked: at once the first time, after the colour-change interstitial later on.</summary>
    public void OnPaintSparyIconClick(SceneObject brushIcon, bool pGran, int index)
    {
        CameraTweenControl.EnableCameraTweenControl(true);
        var vipTry = brushIcon.GetComponent<PlayVipRv>();
        // These cases apply the colour directly and leave isAuto untouched, so they do not count
        // as the first pick.
        if (!GameSettingPrefs.MidIntersMisc || GameSettingPrefs.StencilPaint || vipTry.Exists())
        {
            CallBack(brushIcon, pGran, index);
            return;
        }
        if (isAuto)
        {
            // The colour is applied only when the interstitial calls back.
            StageServices.ShowInterstitials("SprayBottleChange", () => CallBack(brushIcon, pGran, index));
            return;
        }
        CallBack(brushIcon, pGran, index);
        isAuto = true;
    }

    /// <summary>Applies a picked spray colour: the can's texture, the highlight, the active tool, the can's colours.</summary>
    public void CallBack(SceneObject brushIcon, bool pGran, int index)
    {
        // The icon may be gone by the time a delayed callback arrives, for example after the row
        // was rebuilt.
        if (!brushIcon.Exists()) return;
        PaintBridge.ClearFingerDown();
        Texture? texture;
        if (pGran)
        {
            if (SprayCanView != null) SprayCanView.isGrandient = true;
            texture = index < _textures.Count ? _textures[index] : null;
        }
        else
        {
            // Without this, SetSprayCanState would still give the can its gradient look after a
            // change to a plain colour.
            Gradient = null;
            if (SprayCanView != null) SprayCanView.isGrandient = false;
            texture = Resources.Load<Texture>(TexturePath);
        }
        SprayCanView?.SetTexture(texture);
        ShowSelect(brushIcon, BrushIconList);
        // Switches off the raycast target of all "Effect" images first, so that only the picked
        // icon's is on afterwards.
        foreach (var icon in BrushIconList ?? [])
            if (icon.Exists() && ImageAt(icon, "Effect") is { } effect) effect.RaycastTarget = false;
        if (ImageAt(brushIcon, "Effect") is { } picked) picked.RaycastTarget = true;
        SetSprayCanState(brushIcon);
    }

    /// <summary>The can's colour, bottle decal and particle colours from an icon; then the can shows.</summary>
    public void SetSprayCanState(SceneObject pGo)
    {
        var c = ImageColor(pGo, "Color");
        // The index selects both the bottle texture and the entry of AllColorListAlpha, so the
        // swatch must hold a colour that GetColorIndex can map into that list.
        var k = GetColorIndex(c);
        var decal = RevengeDefine.brushData.TryGetValue(k, out var bad) ? Resources.Load<Texture>(bad.bottleTex) : null;
        var canColor = c;
        if (Gradient != null)
        {
            // A gradient icon's swatch is white, so the can gets a neutral grey instead, and any
            // bottle texture found under white's index is dropped. The particles still take the
            // swatch colour.
            canColor = new Color(0.5f, 0.5f, 0.5f, 0.5f);
            decal = null;
        }
        if (SprayCanView == null) return;
        SprayCanView.SetColor(canColor, decal);
        SprayCanView.SetParticlesColor(c, MLStringDefine.AllColorListAlpha[k]);
        SprayCanView.Show();
    }
}
