/*
 * Fills the acrylic row with colour icons and runs the timed sequence from a pick to the moment
 * the pen can shape the coat. A click goes to OnAcrylicClick, which colours the materials and
 * stores the record, then SlidePanelAway leads to PrepareDo and that to DoChangeAnim, through a
 * tween's end and delayed calls. The steps share their state through OrderStage.Current, which the
 * delayed ones read again and leave quietly when it is null. StepAcrylic.Instance must be set
 * before the row is built, since its Content holds the icons.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

// The acrylic row of the acrylic step: a pick tints the sphere, bottle and coat, is recorded for the
// booking, and puts the blob on the case, after which the pen may shape it.
public static class BrushAcrylicRow
{
    public const string AcrylicMaterialPath = "WW5/Mats/propylene_001_01";
    /// <summary>
    /// Its length times the blob's landing in SlidePanelAway.
    /// </summary>
    public const string BoxClip = "propylene_box";
    public const string ChangeClip = "Change";

    /// <summary>Builds the acrylic row: the owned colours, then the locked ones behind their locks.</summary>
    public static void ArcylicCreat(this BrushManager b)
    {
        // Replaced before the early returns, so a failed build leaves an empty list rather than
        // icons of an earlier row.
        b.AcrylicList = new List<SceneObject>();
        b.m_AcrylicContent = StepAcrylic.Instance?.Content;
        if (b.m_AcrylicContent == null) return;
        // StepAcrylic.OnStart hangs its hand hint on the first child of this content, so clearing
        // and refilling must come before that.
        PellTransformExtensions.RemoveAllChildren(b.m_AcrylicContent);
        var template = Resources.Load<SceneObject>(MLStringDefine.AcrylicIcon);
        var items = ItemManager.Instance;
        if (template == null || items == null) return;
        b.CreatAcrylic(items.HadUnLockArcylic.Values, template, true);
        b.CreatLockAcrylic(template);
    }

    public static void CreatLockAcrylic(this BrushManager b, SceneObject acrylicprefab)
    {
        if (ItemManager.Instance is { } items) b.CreatAcrylic(items.LockArcylic.Values, acrylicprefab, false);
    }

    public static void CreatAcrylic(this BrushManager b, IEnumerable<GoodContent> list, SceneObject acrylicprefab, bool unLock)
    {
        foreach (var good in list)
        {
            var icon = LoadTool.Instantiate(acrylicprefab, b.m_AcrylicContent, LoadTool.TransStayOption.Local)!;
            if (unLock && icon.GetComponent<PlayVipRv>() is { } vipTry) EngineObject.Destroy(vipTry);
            icon.Name = good.Id;
            var isGradient = good.ColorIndex < 0;
            // Negative indices mark gradients and count from -1: -1 becomes 0 and -3 becomes 2.
            // Plain colours keep their index, so g is a valid list start in both cases.
            var g = isGradient ? -good.ColorIndex - 1 : good.ColorIndex;
            if (isGradient) icon.GetOrAddComponent<IfBrushIconGradien>().Index = good.ColorIndex;
            if (BrushManager.ImageAt(icon, "color") is { } swatch)
            {
                if (isGradient)
                {
                    // White leaves the gradient sprite's own colours untinted.
                    swatch.Color = Color.White;
                    // An index past the end of the list keeps the template's sprite.
                    if (g < b._sprites.Count) swatch.Sprite = b._sprites[g];
                }
                else if (g < MLStringDefine.AllColorList.Count) swatch.Color = MLStringDefine.AllColorList[g];
            }
            if (!unLock)
            {
                if (BrushManager.ButtonAt(icon, "shape") is { } locked) locked.Interactable = false;
                b.ShowLock(icon, good, "Mask");
            }
            // Locked icons get the handler too; it is the Interactable flag above that holds their
            // clicks back. The locals belong to one pass of the loop, so each handler keeps its
            // own icon and index.
            BrushManager.ButtonAt(icon, "shape")?.OnClick.AddListener(() =>
            {
                b.ShowSelect(icon, b.AcrylicList);
                b.OnAcrylicClick(icon, isGradient, g);
            });
            b.AddDebugText(icon.Transform, good.Id);
            b.AcrylicList!.Add(icon);
        }
    }

    /// <summary>An acrylic colour was picked: the props and the coat take it, it is recorded, the row slides away and the blob goes on.</summary>
    public static void OnAcrylicClick(this BrushManager b, SceneObject pGo, bool isGradient, int index)
    {
        var stage = OrderStage.Current;
        if (stage == null) return;
        CameraTweenControl.EnableCameraTweenControl(true);
        var template = Resources.Load<Material>(AcrylicMaterialPath);
        var sphere = Fresh(stage.SphereColor, template);
        var bottle = Fresh(stage.BottleColor, template);
        // This is the coat's shared material, not a copy: the landing blob is given the same
        // object below, so one tint colours both and the swap in DoChangeAnim shows no colour
        // change.
        var coat = stage.TargetOp?.GetComponent<MeshRenderer>()?.SharedMaterial;
        var start = stage.Phone_001_propylene_start_001?.GetComponent<MeshRenderer>();
        if (start != null && coat != null) start.SharedMaterial = coat;
        var all = new[] { sphere, bottle, coat };
        var record = new AcrylicData();
        if (isGradient)
        {
            foreach (var m in all) if (m != null) m.Color = Color.White;
            // A missing texture gives null, which is still assigned, so no texture of an earlier
            // pick remains.
            var bottleTexture = index < b._acrylicBottle.Count ? b._acrylicBottle[index] : null;
            var coatTexture = index < b._acrylicTextures.Count ? b._acrylicTextures[index] : null;
            sphere?.SetTexture("_MainTex", bottleTexture);
            bottle?.SetTexture("_MainTex", bottleTexture);
            coat?.SetTexture("_MainTex", coatTexture);
            record.r = record.g = record.b = record.a = 1f;
            record._r = record._g = record._b = record._a = 1;
            record.GradientColor = true;
            // The zero-based index, already converted from the negative ColorIndex.
            record.TextureIndex = index;
        }
        else
        {
            // Read from the icon's swatch, so the props, the record and the wish check use the
            // colour the player saw. CheckOutColor compares exactly, and gradient picks do not
            // reach it.
            var c = BrushManager.ImageColor(pGo, "color");
            StepAcrylic.Instance?.CheckOutColor(c);
            StepAcrylic.Instance?.ChooseAnAcrylic?.SetActive(false);
            foreach (var m in all) if (m != null) m.Color = c;
            (record.r, record.g, record.b, record.a) = (c.R, c.G, c.B, c.A);
            (record._r, record._g, record._b, record._a) = (Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
        }
        stage.AcrylicRecord = record;
        SlidePanelAway(stage);
        // Both sounds are timed from the click, not from the end of the slide or the clip lengths.
        Tweens.DelayedCall(0.6f, () => StepSounds.PlaySFX("acrylic_pick_up"));
        Tweens.DelayedCall(1.5f, () => StepSounds.PlaySFX("acrylic_put_on_phonecase"));
    }

    /// <summary>
    /// Truncates rather than rounds: 0.5 gives 127, and 1.2 is held at 255.
    /// </summary>
    static int Byte(float channel) => Math.Clamp((int)(channel * 255f), 0, 255);

    /// <summary>
    /// Gives the prop its own material, so tinting it leaves the loaded template untouched. Without
    /// a template it copies the prop's current material; without a renderer it returns null, which
    /// the caller skips.
    /// </summary>
    static Material? Fresh(SceneObject? prop, Material? template)
    {
        var renderer = prop?.GetComponent<MeshRenderer>();
        if (renderer == null) return null;
        var material = template != null ? new Material(template) : renderer.SharedMaterial is { } own ? new Material(own) : null;
        renderer.SharedMaterial = material;
        return material;
    }

    static void SlidePanelAway(IOrderStage stage)
    {
        var panel = StepAcrylic.Instance?.ImageBg;
        // The rest of the sequence hangs on this panel's tween, so without a panel nothing after
        // the pick runs.
        if (panel == null) return;
        // The row goes with its panel: a second pick while it slides would start the box over mid-swing.
        panel.GetOrAddComponent<CanvasGroup>().Interactable = false;
        var p = panel.Transform.LocalPosition;
        panel.Transform.LocalMoveYTo(p.Y - 500f, 0.3f).OnComplete(() =>
        {
            var box = stage.Propylene_ani;
            if (!box.Exists()) return;
            box.SetActive(true);
            var clip = Util.animClipLength(box.GetComponent<Animator>(), BoxClip);
            // PrepareDo comes partway through the box clip: for a 2 second clip, after 0.75
            // seconds.
            Tweens.DelayedCall(0.375f * clip, PrepareDo);
        });
    }

    /// <summary>The blob lands on the case: the rubbing hint, the pen and the landing blob come on.</summary>
    public static void PrepareDo()
    {
        var stage = OrderStage.Current;
        var step = StepAcrylic.Instance;
        if (stage == null) return;
        if (stage.Maker == PrepareType.Acrylic && step != null)
        {
            step.WuQ?.SetActive(true);
            // The hand shows until the first press. Setting begin lets StepAcrylic.OnUpdate catch
            // that press, hide both hints and set HandShowAcrylic.
            if (!stage.HandShowAcrylic)
            {
                step.HandTip?.SetActive(true);
                step.begin = true;
            }
        }
        stage.SphereColor?.SetActive(false);
        stage.BrushPen001?.SetActive(false);
        stage.PenMoveRoot?.SetActive(true);
        var start = stage.Phone_001_propylene_start_001;
        if (!start.Exists()) return;
        start.SetActive(true);
        var clip = Util.animClipLength(start.GetComponent<Animator>(), ChangeClip);
        // The coat waits for the whole landing clip, so the blob is not replaced mid-change.
        Tweens.DelayedCall(clip, DoChangeAnim);
    }

    /// <summary>The landing blob becomes the shaping coat, and the pen's point is its tool.</summary>
    public static void DoChangeAnim()
    {
        var stage = OrderStage.Current;
        if (stage == null) return;
        if (stage.Propylene_ani?.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        stage.TargetOp?.SetActive(true);
        // PenMove ignores the finger until this is true.
        stage.CanChange = true;
        stage.Phone_001_propylene_start_001?.SetActive(false);
        // PenMove places this same transform on the coat each frame, and Manipulate does nothing
        // while it is null; this assignment is what links the pen to the morph.
        if (stage.TargetOp?.GetComponent<ShapesMorpher>() is { } morpher) morpher._toolRaycastPoint = stage.ShapeRayHit;
    }
}
