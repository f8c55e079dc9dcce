/*
 * Builds the row of spray colour icons for the phone case or the earbud case and applies a picked
 * colour to the spray can. BrushIconCreat starts new BrushIconList and BrushToolList, adds owned
 * colours, then locked ones through CreatVipIcon, and may end with glow brushes. A click or
 * SelectBrushIcon goes through Click to that case's handler and on to Gate, which runs CallBack at
 * once or hands it to an interstitial. CallBack ends in SetSprayCanState, which reads the colour
 * back from the icon itself. A negative colour index marks a gradient, and b.Gradient must be set
 * before such a pick is passed on.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>The spray colour row of the paint steps (the phone case's and the earbud case's) and the spray can's look.</summary>
public static class BrushSprayRow
{
    /// <summary>Builds the spray row from the owned colours (revenge colours on a revenge level), then the locked ones.</summary>
    public static void BrushIconCreat(this BrushManager b) => b.BrushIconCreat(OrderStage.Current?.StepPaintContent);

    /// <summary>The earbud case's spray row: no revenge colours, no glow colours, smaller pop-it drops.</summary>
    public static void AirPod_BrushIconCreat(this BrushManager b) => b.BrushIconCreat(OrderStage.Current?.AirPodStepPaintContent, airPod: true);

    public static void AirPods_SelectBrushIcon(this BrushManager b) => b.SelectBrushIcon(airPod: true);

    /// <summary>The spray colour row under <paramref name="content"/>: the phone-case paint step's, or the earbud case's.</summary>
    public static void BrushIconCreat(this BrushManager b, Transform? content, bool airPod = false)
    {
        // Both lists are replaced before the early returns, so they are empty but not null when no
        // row can be built; the gradient and locked-icon helpers add to them without a null check.
        b.BrushIconList = new List<SceneObject>();
        b.BrushToolList = new List<SceneObject>();
        var toolTemplate = Resources.Load<SceneObject>(MLStringDefine.BrushTool);
        // Kept on the manager because the public CreatGrandientIcon and CreatVipIcon overloads
        // take their parent from these fields.
        if (airPod) b.m_AirPod_BrushContent = content;
        else b.m_BrushContent = content;
        if (content == null) return;
        PellTransformExtensions.RemoveAllChildren(content);
        var iconTemplate = Resources.Load<SceneObject>(MLStringDefine.BrushIcon);
        var items = ItemManager.Instance;
        if (iconTemplate == null || items == null) return;
        // Turning this off for the earbud case makes the loop below skip colours listed in
        // RevengeDefine.brushData, just as on an ordinary level.
        var revengeLevel = RevengeLevel && !airPod;
        foreach (var good in items.HadUnLockSprayCan.Values)
        {
            var revenge = RevengeDefine.brushData.TryGetValue(good.ColorIndex, out var bad);
            if (revenge && !revengeLevel) continue;
            // Gradients must leave the loop here: NewPlainTool indexes AllColorList with the
            // colour index, and a negative one would throw. CreatGrandientIcon adds the icon and
            // tool to the lists itself.
            if (good.ColorIndex < 0)
            {
                b.CreatGrandientIcon(out _, iconTemplate, good, true, content, airPod);
                continue;
            }
            var icon = b.NewIcon(iconTemplate, good, content, airPod);
            if (revenge)
            {
                // A revenge colour shows its own picture at native size and untinted, so the flat
                // swatch that NewIcon has just coloured is hidden.
                BrushManager.ImageAt(icon, "Color")?.SceneObject.SetActive(false);
                if (BrushManager.ImageAt(icon, "BrushIcon") is { } picture)
                {
                    picture.Sprite = Resources.Load<Sprite>(bad!.brushIcon);
                    picture.Color = Color.White;
                    picture.SetNativeSize();
                }
            }
            if (airPod && icon.GetComponent<PlayVipRv>() is { } earbudTry) EngineObject.Destroy(earbudTry);
            else if (icon.GetComponent<PlayVipRv>() is { } vipTry)
            {
                // The try component sets up its button and hands it to the play scene before it is
                // destroyed. Owned icons must lose it, because Gate lets any icon that still has a
                // PlayVipRv skip the interstitial.
                vipTry.EnableSpecial(revenge);
                PlayScene.Current?.SetSprayRv(good.ColorIndex, vipTry.rvButton, () =>
                {
                    // Clearing the flag makes Gate treat this as a first pick, so the colour is
                    // applied without an interstitial; Gate's answer then sets the flag again.
                    b.isAuto = false;
                    b.OnPaintSparyIconClick(icon, false, 0);
                });
                EngineObject.Destroy(vipTry);
            }
            b.AddDebugText(icon.Transform, good.Id);
            b.BrushIconList.Add(icon);
            var tool = NewPlainTool(toolTemplate, icon, good.ColorIndex);
            // The earbud case resizes just the tool's first PaintDecal, while the phone case
            // resizes every one on the tool.
            if (tool != null && b.isPopIt && airPod && tool.GetComponent<PaintDecal>() is { } first) { first.Scale = Vector3.One; first.Radius = EarbudPopItRadius; }
            else if (tool != null && b.isPopIt)
                foreach (var decal in tool.GetComponents<PaintDecal>()) { decal.Scale = Vector3.One; decal.Radius = PopItRadius; }
            if (revenge)
            {
                tool?.GetComponentInChildren<RevengeBottleDecalControl>()?.SetDecalColor(bad!.BrushNormalColor);
                // Revenge icons jump to the front as they are made, so with several of them the
                // last one made leads the row, and SelectBrushIcon goes by that position.
                icon.Transform.SetAsFirstSibling();
            }
            if (tool != null) b.BrushToolList.Add(tool);
        }
        b.CreatVipIcon(items.LockSprayCan, iconTemplate, content, airPod);
        if (GameSettingPrefs.useGlow && !airPod) b.AddGlowBrush(content);
    }

    /// <summary>
    /// Decal radii for pop-it cases, applied together with a scale of one; the earbud drop has half
    /// the radius of the phone case's.
    /// </summary>
    public const float PopItRadius = 0.06f;
    public const float EarbudPopItRadius = 0.03f;

    /// <summary>The can the paint step handed the pickers.</summary>
    static SprayCanView? Can(this BrushManager b) => b.SprayCanView as SprayCanView;

    /// <summary>
    /// With no current play scene this is false, so the row is built as on an ordinary level.
    /// </summary>
    static bool RevengeLevel => PlayScene.Current?.RevengeLevel == true;

    /// <summary>
    /// Makes a plain icon whose click passes pGran false. The colour index is stored on the icon
    /// because FreshBrushIconForward and SelectBrushIcon later tell gradients from plain colours by
    /// its sign.
    /// </summary>
    static SceneObject NewIcon(this BrushManager b, SceneObject template, GoodContent good, Transform? content, bool airPod)
    {
        var icon = LoadTool.Instantiate(template, content, LoadTool.TransStayOption.Local)!;
        icon.Name = good.Id;
        if (BrushManager.ImageAt(icon, "Color") is { } swatch && good.ColorIndex >= 0) swatch.Color = MLStringDefine.AllColorList[good.ColorIndex];
        BrushManager.ButtonAt(icon, "BrushIcon")?.OnClick.AddListener(() => b.Click(icon, false, 0, airPod));
        icon.GetOrAddComponent<IfBrushIconGradien>().Index = good.ColorIndex;
        return icon;
    }

    /// <summary>
    /// Puts a tool under the icon's "Tool" child and tints its decal. The index must lie within
    /// AllColorList; the answer is null when no tool could be made, so callers check before adding
    /// it to BrushToolList.
    /// </summary>
    static SceneObject? NewPlainTool(SceneObject? template, SceneObject icon, int colorIndex)
    {
        var holder = icon.Transform.FindChild("Tool");
        var tool = LoadTool.Instantiate(template, holder, LoadTool.TransStayOption.Local);
        if (tool == null) return null;
        if (tool.GetComponent<PaintDecal>() is { } decal)
        {
            decal.Color = MLStringDefine.AllColorList[colorIndex];
            var blend = decal.BlendMode;
            // Keeps the blend's kind and colour and changes only the vector between them, to all
            // ones.
            decal.BlendMode = new PaintBlendMode(blend.Kind, Vector4.One, blend.Color);
        }
        return tool;
    }

    /// <summary>An icon of a gradient colour: its picture instead of a swatch, and the gradient tool.</summary>
    public static void CreatGrandientIcon(this BrushManager b, out SceneObject brushIcon, SceneObject brushPrefab, GoodContent good, bool pDelete) =>
        b.CreatGrandientIcon(out brushIcon, brushPrefab, good, pDelete, b.m_BrushContent, airPod: false);

    public static void AirPods_CreatGrandientIcon(this BrushManager b, out SceneObject brushIcon, SceneObject brushPrefab, GoodContent good, bool pDelete) =>
        b.CreatGrandientIcon(out brushIcon, brushPrefab, good, pDelete, b.m_AirPod_BrushContent, airPod: true);

    /// <summary>
    /// Shared by owned and locked gradients. BrushIconCreat must have run first, since the new icon
    /// and tool go into its lists. The icon is handed out and listed even when no tool can be made.
    /// </summary>
    static void CreatGrandientIcon(this BrushManager b, out SceneObject brushIcon, SceneObject brushPrefab, GoodContent good, bool pDelete, Transform? content, bool airPod)
    {
        var toolTemplate = Resources.Load<SceneObject>(MLStringDefine.BrushMultyColor);
        brushIcon = LoadTool.Instantiate(brushPrefab, content, LoadTool.TransStayOption.Local)!;
        var icon = brushIcon;
        // Owned gradients pass pDelete true and lose the try component; locked ones keep it, and
        // with it Gate's way round the interstitial.
        if (pDelete && icon.GetComponent<PlayVipRv>() is { } vipTry) EngineObject.Destroy(vipTry);
        icon.Name = good.Id;
        icon.Transform.FindChild("Effect")?.SceneObject.SetActive(false);
        var swatch = BrushManager.ImageAt(icon, "Color");
        if (swatch != null) swatch.Color = Color.White;
        b.AddDebugText(icon.Transform, good.Id);
        // Turns the negative index into a list position: -1 gives 0 and -3 gives 2. The same g
        // picks the sprite, the gradient and, in CallBack, the texture.
        var g = -good.ColorIndex - 1;
        b.BrushIconList!.Add(icon);
        if (swatch != null && g < b._sprites.Count) swatch.Sprite = b._sprites[g];
        icon.GetOrAddComponent<IfBrushIconGradien>().Index = good.ColorIndex;
        BrushManager.ButtonAt(icon, "BrushIcon")?.OnClick.AddListener(() =>
        {
            // Set before Click because CallBack does not fill in Gradient for a gradient pick, and
            // SetSprayCanState depends on it. A position past the end of the list gives null.
            b.Gradient = g < b._gradients.Count ? b._gradients[g] : null;
            b.Click(icon, true, g, airPod);
        });
        var tool = LoadTool.Instantiate(toolTemplate, icon.Transform.FindChild("Tool"), LoadTool.TransStayOption.Local);
        if (tool == null) return;
        if (b.isPopIt && tool.GetComponent<PaintDecal>() is { } decal)
        {
            decal.BlendMode = new PaintBlendMode(decal.BlendMode.Kind, Vector4.One, decal.BlendMode.Color);
            decal.Scale = Vector3.One;
            decal.Radius = airPod ? EarbudPopItRadius : PopItRadius;
        }
        b.BrushToolList!.Add(tool);
    }

    /// <summary>The locked colours, each behind its lock, VIP mask or VIP try.</summary>
    public static void CreatVipIcon(this BrushManager b, OrderedDictionary<string, GoodContent> lockDic, SceneObject brushPrefab) =>
        b.CreatVipIcon(lockDic, brushPrefab, b.m_BrushContent, airPod: false);

    public static void AirPods_CreatVipIcon(this BrushManager b, OrderedDictionary<string, GoodContent> lockDic, SceneObject brushPrefab) =>
        b.CreatVipIcon(lockDic, brushPrefab, b.m_AirPod_BrushContent, airPod: true);

    static void CreatVipIcon(this BrushManager b, OrderedDictionary<string, GoodContent> lockDic, SceneObject brushPrefab, Transform? content, bool airPod)
    {
        foreach (var good in lockDic.Values)
        {
            SceneObject icon;
            if (good.ColorIndex >= 0)
            {
                icon = b.NewIcon(brushPrefab, good, content, airPod);
                // The click listener is already attached by NewIcon, so it is the disabled button
                // that keeps a locked plain colour from being picked.
                if (BrushManager.ButtonAt(icon, "BrushIcon") is { } button) button.Interactable = false;
                b.AddDebugText(icon.Transform, good.Id);
                var tool = NewPlainTool(Resources.Load<SceneObject>(MLStringDefine.BrushTool), icon, good.ColorIndex);
                if (tool != null && b.isPopIt && tool.GetComponent<PaintDecal>() is { } decal) { decal.Scale = Vector3.One; decal.Radius = PopItRadius; }
                if (tool != null) b.BrushToolList!.Add(tool);
            }
            else b.CreatGrandientIcon(out icon, brushPrefab, good, false, content, airPod);
            b.ShowLock(icon, good, "LockMask");
            // CreatGrandientIcon has already listed its icon while the plain branch has not, so
            // this check keeps gradients from being listed twice.
            if (!b.BrushIconList!.Contains(icon)) b.BrushIconList.Add(icon);
        }
    }

    /// <summary>Brings the icon of the ordered colour to the front (not on a revenge level).</summary>
    public static void FreshBrushIconForward(this BrushManager b)
    {
        // With V290_REVENGE_FOR_RV on, the ordered colour comes forward on revenge levels too.
        if (RevengeLevel && !GameSettingPrefs.V290_REVENGE_FOR_RV) return;
        if (b.BrushIconList == null) return;
        var bubble = PlayScene.Current?.Wishes;
        if (bubble == null) return;
        foreach (var icon in b.BrushIconList)
        {
            if (!icon.Exists()) continue;
            // A gradient icon is tinted white but paints its gradient, so it never stands for a white wish.
            if (icon.GetComponent<IfBrushIconGradien>()?.Index < 0) continue;
            // The loop walks BrushIconList, not the row's children, so moving siblings here does
            // not disturb it. If several swatches match, the last in the list ends up first.
            if (BrushManager.ImageColor(icon, "Color") == bubble.PaintColor) icon.Transform.SetAsFirstSibling();
        }
    }

    /// <summary>Picks the icon that sits first in the row.</summary>
    public static void SelectBrushIcon(this BrushManager b, bool airPod = false)
    {
        // Goes by place in the row, not list order, because icons are moved to the front without
        // reordering BrushIconList. To start on the ordered colour, call FreshBrushIconForward
        // before this.
        var first = b.BrushIconList?.FirstOrDefault(i => i.Exists() && BrushManager.SitsFirst(i));
        if (first == null) return;
        // Index -2 gives 1, a gradient; index 0 or a missing component gives -1, which falls
        // through to the plain pick.
        var g = -(first.GetComponent<IfBrushIconGradien>()?.Index ?? 0) - 1;
        if (g >= 0)
        {
            b.Gradient = g < b._gradients.Count ? b._gradients[g] : null;
            b.Click(first, true, g, airPod);
            return;
        }
        b.Click(first, false, 0, airPod);
    }

    /// <summary>
    /// Routes to the handler of the right case, since each handler reads and sets its own
    /// first-pick flag.
    /// </summary>
    static void Click(this BrushManager b, SceneObject icon, bool pGran, int index, bool airPod)
    {
        if (airPod) b.AirPodOnPaintSparyIconClick(icon, pGran, index);
        else b.OnPaintSparyIconClick(icon, pGran, index);
    }

    /// <summary>A spray icon was picked: at once the first time, after the colour-change interstitial later on.</summary>
    public static void OnPaintSparyIconClick(this BrushManager b, SceneObject brushIcon, bool pGran, int index)
    {
        if (b.Gate(brushIcon, pGran, index, b.isAuto)) b.isAuto = true;
    }

    /// <summary>The earbud case's twin, which keeps its own first-pick flag.</summary>
    public static void AirPodOnPaintSparyIconClick(this BrushManager b, SceneObject brushIcon, bool pGran, int index)
    {
        if (b.Gate(brushIcon, pGran, index, b.airpod_isAuto)) b.airpod_isAuto = true;
    }

    /// <summary>Applies the pick, after the interstitial once a pick has gone through; answers whether this was that first pick.</summary>
    static bool Gate(this BrushManager b, SceneObject brushIcon, bool pGran, int index, bool picked)
    {
        CameraTweenControl.EnableCameraTweenControl(true);
        var vipTry = brushIcon.GetComponent<PlayVipRv>();
        // These picks apply at once and answer false, so they do not use up the first pick. For
        // example, a try icon, then two owned ones: the first two apply directly, and the third
        // goes through the interstitial.
        if (!GameSettingPrefs.MidIntersMisc || GameSettingPrefs.StencilPaint || vipTry.Exists())
        {
            b.CallBack(brushIcon, pGran, index);
            return false;
        }
        if (picked)
        {
            // The pick is applied only when the interstitial runs this callback, by which time the
            // icon may be gone; CallBack checks for that.
            StageServices.ShowInterstitials("SprayBottleChange", () => b.CallBack(brushIcon, pGran, index));
            return false;
        }
        b.CallBack(brushIcon, pGran, index);
        return true;
    }

    /// <summary>Applies a picked spray colour: the can's texture, the highlight, the active tool, the can's colours.</summary>
    public static void CallBack(this BrushManager b, SceneObject brushIcon, bool pGran, int index)
    {
        if (!brushIcon.Exists()) return;
        PaintBridge.ClearFingerDown();
        Texture? texture;
        if (pGran)
        {
            if (b.Can() is { } can) can.isGrandient = true;
            // A gradient without a texture entry passes null to the can.
            texture = index < b._textures.Count ? b._textures[index] : null;
        }
        else
        {
            // A plain pick must drop the last gradient, or SetSprayCanState would still paint the
            // can grey and remove its decal.
            b.Gradient = null;
            if (b.Can() is { } can) can.isGrandient = false;
            texture = Resources.Load<Texture>(BrushManager.TexturePath);
        }
        b.Can()?.SetTexture(texture);
        b.ShowSelect(brushIcon, b.BrushIconList);
        // Raycasts go off for the whole row first and then on for the picked icon; in the other
        // order the loop would switch the picked one off again.
        foreach (var icon in b.BrushIconList ?? [])
            if (icon.Exists() && BrushManager.ImageAt(icon, "Effect") is { } effect) effect.RaycastTarget = false;
        if (BrushManager.ImageAt(brushIcon, "Effect") is { } picked) picked.RaycastTarget = true;
        b.SetSprayCanState(brushIcon);
    }

    /// <summary>The can's colour, bottle decal and particle colours from an icon; then the can shows.</summary>
    public static void SetSprayCanState(this BrushManager b, SceneObject pGo)
    {
        var c = BrushManager.ImageColor(pGo, "Color");
        // The index is looked up from the swatch colour, not taken from the icon. It serves as the
        // key for the bottle texture and as the position in AllColorListAlpha, so it must be valid
        // there. A gradient's swatch is white, so white is looked up.
        var k = b.GetColorIndex(c);
        var decal = RevengeDefine.brushData.TryGetValue(k, out var bad) ? Resources.Load<Texture>(bad.bottleTex) : null;
        var canColor = c;
        if (GameSettingPrefs.useGlow) decal = BrushGlowRow.GlowCan(b.Can(), pGo, decal);
        // Comes after the glow step so that a gradient's missing decal wins over whatever GlowCan
        // answered.
        if (b.Gradient != null)
        {
            canColor = new Color(0.5f, 0.5f, 0.5f, 0.5f);
            decal = null;
        }
        if (b.Can() is not { } sprayCan) return;
        sprayCan.SetColor(canColor, decal);
        // Particles take the swatch colour c, not canColor, so under a gradient the can is
        // half-transparent grey while its particles get white.
        sprayCan.SetParticlesColor(c, MLStringDefine.AllColorListAlpha[k]);
        sprayCan.Show();
    }
}
