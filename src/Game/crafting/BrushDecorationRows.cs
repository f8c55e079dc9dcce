/*
 * Fills the decoration step with pen tools, pen icons and sticker entries cloned from prefabs, and
 * handles picking a pen. An init method loads the sticker prefabs, then BuildRows copies the
 * step's containers onto the BrushManager and calls the builders, which leave their results in
 * lists on that manager. Bringing items forward and selecting a pen work from those lists, so they
 * have to run after the rows are built. Pen icons are tied to pen tools by colour, while stickers
 * are matched to wishes by object name.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>The decoration step's rows (mark pens, 3D and 2D stickers, laser stickers) and the pen picks.</summary>
public static class BrushDecorationRows
{
    /// <summary>Builds every row of the decoration step and brings the ordered items to the front.</summary>
    public static void DercrationInit(this BrushManager b)
    {
        b.StickerPrefab_2D = Resources.Load<SceneObject>(MLStringDefine.Sticker2D);
        b.StickerPrefab_3D = Resources.Load<SceneObject>(MLStringDefine.Sticker3D);
        var step = OrderStage.Current?.StepDecorationStep as StepDecoration;
        if (step == null) return;
        b.BuildRows(step);
        // Reordering comes after BuildRows because it walks the lists filled there; run earlier,
        // it would see missing or old lists.
        b.FreshTwoStickerForward();
        b.FreshThreeStickerForward();
        b.FreshMarkPenForward();
    }

    /// <summary>The earbud case's rows: the same rows, in the order they come, since the earbud case has no wishes to bring forward.</summary>
    public static void AirPods_DercrationInit(this BrushManager b, StepDecoration step)
    {
        b.StickerPrefab_2D ??= Resources.Load<SceneObject>(MLStringDefine.Sticker2D);
        b.StickerPrefab_3D ??= Resources.Load<SceneObject>(MLStringDefine.Sticker3D);
        b.BuildRows(step);
    }

    /// <summary>
    /// The containers are stored first because each builder reads its own from the manager. A
    /// sticker container that is not a RectTransform becomes null in the cast, and its builder then
    /// stops with an empty list.
    /// </summary>
    static void BuildRows(this BrushManager b, StepDecoration step)
    {
        b.m_MarkPenTool = step.markPenTool;
        b.content_2D = step.content_2D as RectTransform;
        b.content_3D = step.content_3D as RectTransform;
        b.m_MarkContent = step.markContent;
        b.MarkPenToolCreat();
        b.MarkPenIconCreat();
        b.InitThreeStickerIcon();
        b.InitTwoStickerIcon(step);
    }

    /// <summary>
    /// Makes one inactive paint tool per palette colour. The list is replaced before the checks, so
    /// a missing template or container leaves an empty list and not a stale one.
    /// </summary>
    public static void MarkPenToolCreat(this BrushManager b)
    {
        b.MarkPenList = new List<SceneObject>();
        var template = Resources.Load<SceneObject>(MLStringDefine.BrushTool_text);
        if (template == null || b.m_MarkPenTool == null) return;
        for (var i = 0; i < MLStringDefine.AllColorList.Count; i++)
        {
            var pen = LoadTool.Instantiate(template, b.m_MarkPenTool, LoadTool.TransStayOption.Local)!;
            if (pen.GetComponent<PaintSphere>() is { } sphere) sphere.Color = MLStringDefine.AllColorList[i];
            pen.Name = BrushManager.Brush + (i + 1);
            pen.SetActive(false);
            b.MarkPenList.Add(pen);
        }
    }

    /// <summary>
    /// Old icons are removed before new ones are cloned, so a second call does not double the row.
    /// The colours come from the same palette as the tools, which lets GetMarkGameOject pair them.
    /// </summary>
    public static void MarkPenIconCreat(this BrushManager b)
    {
        b.MarkPenIconList = new List<SceneObject>();
        if (b.m_MarkContent == null) return;
        PellTransformExtensions.RemoveAllChildren(b.m_MarkContent);
        var template = Resources.Load<SceneObject>(MLStringDefine.BrushIcon_text);
        if (template == null) return;
        for (var i = 0; i < MLStringDefine.AllColorList.Count; i++)
        {
            var icon = LoadTool.Instantiate(template, b.m_MarkContent, LoadTool.TransStayOption.Local)!;
            if (BrushManager.ImageAt(icon, "Color") is { } swatch) swatch.Color = MLStringDefine.AllColorList[i];
            icon.Name = BrushManager.Brush + (i + 1);
            if (icon.GetComponent<PlayVipRv>() is { } vipTry) EngineObject.Destroy(vipTry);
            BrushManager.ButtonAt(icon, "BrushIcon")?.OnClick.AddListener(() => b.OnMarkPenClick(icon));
            b.MarkPenIconList.Add(icon);
        }
    }

    /// <summary>
    /// Owned stickers are cloned first and locked ones after them. Only the owned ones go into
    /// ThreeStickerList here, so the forward pass in DercrationInit does not see those built as
    /// locked.
    /// </summary>
    public static void InitThreeStickerIcon(this BrushManager b)
    {
        b.ThreeStickerList = new List<SceneObject>();
        if (b.content_3D == null || b.StickerPrefab_3D == null || ItemManager.Instance is not { } items) return;
        PellTransformExtensions.RemoveAllChildren(b.content_3D);
        var i = 0;
        foreach (var good in items.HadUnLockThreeSticker.Values)
        {
            var item = b.NewSticker(b.StickerPrefab_3D, b.content_3D, good, MLStringDefine.Icon3D, i++, StickerType.Stciker_3D);
            item.Modle_3d = Resources.Load<SceneObject>(BrushManager.Model3D + good.Id);
            if (item.GetComponent<PlayVipRv>() is { } vipTry) EngineObject.Destroy(vipTry);
            b.ThreeStickerList.Add(item.SceneObject);
        }
        foreach (var good in items.LockThreeSticker.Values)
        {
            var item = b.NewSticker(b.StickerPrefab_3D, b.content_3D, good, MLStringDefine.Icon3D, i++, StickerType.Stciker_3D);
            item.Modle_3d = Resources.Load<SceneObject>(BrushManager.Model3D + good.Id);
            b.LockSticker(item, good);
        }
    }

    /// <summary>
    /// Works like the 3D row, then adds the laser row. BuildRows passes the step in; a caller that
    /// leaves it out gets the current order's step, which is used only to find the laser container.
    /// </summary>
    public static void InitTwoStickerIcon(this BrushManager b, StepDecoration? step = null)
    {
        b.TwoStickerList = new List<SceneObject>();
        if (b.content_2D == null || b.StickerPrefab_2D == null || ItemManager.Instance is not { } items) return;
        PellTransformExtensions.RemoveAllChildren(b.content_2D);
        var i = 0;
        foreach (var good in items.HadUnLockTwoStciker.Values)
        {
            var item = b.NewSticker(b.StickerPrefab_2D, b.content_2D, good, MLStringDefine.P2DStickers, i++, StickerType.Stciker_2D);
            if (item.GetComponent<PlayVipRv>() is { } vipTry) EngineObject.Destroy(vipTry);
            b.TwoStickerList.Add(item.SceneObject);
        }
        foreach (var good in items.LockTwoStciker.Values)
        {
            var item = b.NewSticker(b.StickerPrefab_2D, b.content_2D, good, MLStringDefine.P2DStickers, i++, StickerType.Stciker_2D);
            b.LockSticker(item, good);
        }
        // Reached only when the 2D container, its prefab and the item manager are present, so
        // lacking one of them leaves out the laser row too.
        if (GameSettingPrefs.V310_laser_stickers && (step ?? OrderStage.Current?.StepDecorationStep as StepDecoration)?.laser_Content is RectTransform laser) b.InitLaserStickerIcon(laser);
    }

    /// <summary>
    /// Clones an entry and loads its picture from the folder plus the goods id. A picture that is
    /// not found is passed on as null, which SetSticker accepts.
    /// </summary>
    static StickerItem NewSticker(this BrushManager b, SceneObject template, Transform content, GoodContent good, string folder, int i, StickerType kind)
    {
        var o = LoadTool.Instantiate(template, content, LoadTool.TransStayOption.Local)!;
        var item = o.GetOrAddComponent<StickerItem>();
        var picture = Resources.Load<Sprite>(folder + good.Id);
        b.SetSticker(item, picture, good.Id, i, kind);
        return item;
    }

    /// <summary>
    /// There are three outcomes: with VipOrder started the try badge shows and the rest is skipped;
    /// otherwise VipItem 1 shows the VIP mask, and other values show the ordinary lock. The entry
    /// must already have been through SetSticker, since the VIP mask borrows item.Sprite.
    /// </summary>
    static void LockSticker(this BrushManager b, StickerItem item, GoodContent good)
    {
        var o = item.SceneObject;
        if (VipOrder.IsStarted)
        {
            o.Transform.FindChild("VipTry")?.SceneObject.SetActive(true);
            item.Mask?.SceneObject.SetActive(false);
            item.EnableDrag = true;
            // A watched video unlocks the sticker, which then stops dragging out of its row.
            if (o.GetComponent<PlayVipRv>() is { } vipTry)
                vipTry.RvResultCallBack += rv =>
                {
                    if (rv.CanShow) item.EnableDrag = false;
                    b.UnLockThisItem(rv);
                };
            return;
        }
        if (good.VipItem == 1)
        {
            var vip = o.Transform.FindChild("VipMask")?.SceneObject;
            vip?.SetActive(true);
            if (vip?.GetComponent<CommonSoundButton>() is { } button) button.OnClickEvent += b.ShowFlyVipText;
            if (vip?.GetComponent<Image>() is { } vipImage) vipImage.Sprite = item.Sprite;
            item.Mask?.SceneObject.SetActive(false);
        }
        else
        {
            b.ShowLock(o, good, "Mask");
            item.Mask?.SceneObject.SetActive(true);
        }
        item.EnableDrag = true;
    }

    /// <summary>The eight laser stickers, always free.</summary>
    public static void InitLaserStickerIcon(this BrushManager b, RectTransform _rectTransform)
    {
        if (b.StickerPrefab_2D == null) return;
        // Picture and id both come from n: the third pass loads the picture ending in 003 and
        // names the entry BrushManager.Laser followed by 3.
        for (var n = 1; n <= 8; n++)
        {
            var o = LoadTool.Instantiate(b.StickerPrefab_2D, _rectTransform, LoadTool.TransStayOption.Local)!;
            var item = o.GetOrAddComponent<StickerItem>();
            var picture = Resources.Load<Sprite>(MLStringDefine.P2DStickers + "00" + n);
            b.SetSticker(item, picture, BrushManager.Laser + n, n, StickerType.Stciker_2D);
            // Set after SetSticker, which would otherwise overwrite it. Only the item becomes
            // laser; its StickerMark keeps the Stciker_2D given above.
            item.StickerType = StickerType.laser;
            if (o.GetComponent<PlayVipRv>() is { } vipTry) EngineObject.Destroy(vipTry);
        }
    }

    /// <summary>Gives a sticker entry its picture, kind and mark, named after its goods id.</summary>
    public static void SetSticker(this BrushManager b, StickerItem stickerItem, Sprite? sprite, string id, int i, StickerType stickerType)
    {
        if (stickerItem.RootImg != null) stickerItem.RootImg.Sprite = sprite;
        if (stickerItem.MoveImg != null) stickerItem.MoveImg.Sprite = sprite;
        if (stickerItem.Mask != null) stickerItem.Mask.Sprite = sprite;
        stickerItem.Sprite = sprite;
        stickerItem.StickerType = stickerType;
        var mark = stickerItem.SceneObject.GetOrAddComponent<StickerMark>();
        // The name carries the id because StickerForward compares names with the wished id; a
        // renamed entry would no longer be found.
        stickerItem.SceneObject.Name = id;
        mark.StickerType = stickerType;
        mark.Id = id;
        b.AddDebugText(stickerItem.Transform, id);
    }

    public static void FreshTwoStickerForward(this BrushManager b) => StickerForward(b.TwoStickerList, w => w.TwoId);

    public static void FreshThreeStickerForward(this BrushManager b) => StickerForward(b.ThreeStickerList, w => w.ThreeId);

    /// <summary>
    /// Moves matching entries to the front by sibling order, while the list keeps its own order. If
    /// two entries matched, the later one would end up first, because each move goes ahead of the
    /// one before.
    /// </summary>
    static void StickerForward(List<SceneObject>? list, Func<Bubble, string> wished)
    {
        if (list == null) return;
        var bubble = PlayScene.Current?.Wishes;
        if (bubble == null) return;
        foreach (var item in list)
            if (item.Exists() && item.Name == wished(bubble)) item.Transform.SetAsFirstSibling();
    }

    public static void FreshMarkPenForward(this BrushManager b) => BrushManager.Forward(b.MarkPenIconList, "Color", w => w.PaintMarkColor);

    /// <summary>A pen was picked: the marker shows in its colour and only that pen paints.</summary>
    public static void OnMarkPenClick(this BrushManager b, SceneObject PIcon)
    {
        CameraTweenControl.EnableCameraTweenControl(true);
        var color = BrushManager.ImageColor(PIcon, "Color");
        if (b.MarkPenModle.Exists())
        {
            b.MarkPenModle.SetActive(true);
            b.MarkPenModle.Transform.FindChild("marker")?.SceneObject.GetComponent<MeshRenderer>()?.GetMaterial(1)?.SetColor("_Color", color);
        }
        // With no tool of this colour pen is null, and HideOther then switches off the whole list,
        // leaving none of the listed pens active.
        var pen = GetMarkGameOject(PIcon, b.m_MarkPenTool);
        HideOther(pen, b.MarkPenList);
        b.ShowSelect(PIcon, b.MarkPenIconList);
        pen?.SetActive(true);
    }

    /// <summary>
    /// Tests each icon's place in the row rather than taking list entry 0, then goes through the
    /// same path as a click. An empty or missing list picks nothing.
    /// </summary>
    public static void SelectMarkIcon(this BrushManager b)
    {
        var first = b.MarkPenIconList?.FirstOrDefault(i => i.Exists() && BrushManager.SitsFirst(i));
        if (first != null) b.OnMarkPenClick(first);
    }

    /// <summary>The pen tool of an icon's colour (tools named "Smear" or "Glue" are not pens).</summary>
    public static SceneObject? GetMarkGameOject(SceneObject pGo, Transform? pTools)
    {
        if (pTools == null) return null;
        var color = BrushManager.ImageColor(pGo, "Color");
        foreach (var child in pTools.Children)
        {
            if (child.SceneObject.Name is "Smear" or "Glue") continue;
            // The comparison is exact, which works because icon and tool took their colour from
            // the same AllColorList entry. The first match wins, so equal palette colours would
            // share the earlier tool.
            if (child.SceneObject.GetComponent<PaintSphere>() is { } sphere && sphere.Color == color) return child.SceneObject;
        }
        return null;
    }

    /// <summary>
    /// Also switches pGo on when it is in the list, and turns the whole list off when pGo is null.
    /// Entries that no longer exist are skipped.
    /// </summary>
    public static void HideOther(SceneObject? pGo, List<SceneObject>? pList)
    {
        if (pList == null) return;
        foreach (var o in pList)
            if (o.Exists()) o.SetActive(o == pGo);
    }
}
