/*
 * Fills the decoration step with mark pens, 3D stickers, 2D stickers and, when the setting is on,
 * laser stickers, and reacts to a picked pen. Both entry points go through DecorationInit, which
 * stores the step's containers in fields that the row builders read, so it must run before the
 * Fresh and Select methods have anything to work on. Stickers are found again by the goods id in
 * their object name, while a pen icon is tied to its tool by equal colour. Bringing an entry
 * forward changes its place in the hierarchy and leaves the lists in build order.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

// The decoration step's rows: mark pens, 3D and 2D stickers, laser stickers.
public sealed partial class BrushManager
{
    public const string Brush = "Brush_";
    public const string Model3D = "3DPrefab/";
    /// <summary>
    /// Completed by a digit from 1 to 8, which gives ids from "laser_001" to "laser_008".
    /// </summary>
    public const string Laser = "laser_00";

    /// <summary>Builds every row of the decoration step and brings the ordered items to the front.</summary>
    public void DercrationInit()
    {
        // With no step, the rows and lists of an earlier build stay as they were, so there is
        // nothing new to reorder.
        if (!DecorationInit(GameSceneManager.Instance?.StepDecoration)) return;
        FreshTwoStickerForward();
        FreshThreeStickerForward();
        FreshMarkPenForward();
    }

    /// <summary>
    /// The earbud case's decoration step gets the same rows under its own pages, in their own order:
    /// an earbud order wishes for no decoration, so nothing is brought to the front.
    /// </summary>
    public void AirPods_DercrationInit() => DecorationInit(GameSceneManager.Instance?.Airpod_StepDecoration);

    /// <summary>The earbud case picks its first pen as the phone case does.</summary>
    public void AirPod_SelectMarkIcon() => SelectMarkIcon();

    /// <summary>
    /// Kept because InitTwoStickerIcon takes no argument yet has to find the laser container of the
    /// step being built, phone case or earbud case.
    /// </summary>
    StepDecoration? _decorationStep;

    /// <summary>
    /// Points the shared fields at one step's containers and builds the rows from them. Both cases
    /// use the same fields and lists, so later picks and reorderings act on the step initialised
    /// last.
    /// </summary>
    bool DecorationInit(StepDecoration? step)
    {
        StickerPrefab_2D = Resources.Load<SceneObject>(MLStringDefine.Sticker2D);
        StickerPrefab_3D = Resources.Load<SceneObject>(MLStringDefine.Sticker3D);
        _decorationStep = step;
        if (step == null) return false;
        m_MarkPenTool = step.markPenTool;
        content_2D = step.content_2D as RectTransform;
        content_3D = step.content_3D as RectTransform;
        m_MarkContent = step.markContent;
        // The containers have to be assigned before these calls: each builder stops with an empty
        // list when its container is null.
        MarkPenToolCreat();
        MarkPenIconCreat();
        InitThreeStickerIcon();
        InitTwoStickerIcon();
        return true;
    }

    /// <summary>
    /// Creates one hidden pen tool per entry of AllColorList. OnMarkPenClick later shows the tool
    /// whose PaintSphere colour equals the icon's, so tools and icons must take their colours from
    /// the same list.
    /// </summary>
    public void MarkPenToolCreat()
    {
        MarkPenList = new List<SceneObject>();
        var template = Resources.Load<SceneObject>(MLStringDefine.BrushTool_text);
        if (template == null || m_MarkPenTool == null) return;
        for (var i = 0; i < MLStringDefine.AllColorList.Count; i++)
        {
            var pen = LoadTool.Instantiate(template, m_MarkPenTool, LoadTool.TransStayOption.Local)!;
            if (pen.GetComponent<PaintSphere>() is { } sphere) sphere.Color = MLStringDefine.AllColorList[i];
            // Numbering starts at 1: colour index 0 becomes "Brush_1", the same name its icon
            // gets.
            pen.Name = Brush + (i + 1);
            pen.SetActive(false);
            MarkPenList.Add(pen);
        }
    }

    public void MarkPenIconCreat()
    {
        // Replaced before the early returns, so a missing container or template leaves an empty
        // list instead of icons from an earlier row.
        MarkPenIconList = new List<SceneObject>();
        if (m_MarkContent == null) return;
        PellTransformExtensions.RemoveAllChildren(m_MarkContent);
        var template = Resources.Load<SceneObject>(MLStringDefine.BrushIcon_text);
        if (template == null) return;
        for (var i = 0; i < MLStringDefine.AllColorList.Count; i++)
        {
            var icon = LoadTool.Instantiate(template, m_MarkContent, LoadTool.TransStayOption.Local)!;
            // This tint also identifies the pen: GetMarkGameOject and Forward read it back and
            // compare it.
            if (ImageAt(icon, "Color") is { } swatch) swatch.Color = MLStringDefine.AllColorList[i];
            icon.Name = Brush + (i + 1);
            if (icon.GetComponent<PlayVipRv>() is { } vipTry) Destroy(vipTry);
            // The icon variable is declared inside the loop, so each listener keeps its own icon.
            ButtonAt(icon, "BrushIcon")?.OnClick.AddListener(() => OnMarkPenClick(icon));
            MarkPenIconList.Add(icon);
        }
    }

    /// <summary>
    /// Owned stickers are placed first and locked ones after them. Only the owned ones enter
    /// ThreeStickerList, so FreshThreeStickerForward cannot bring a locked sticker to the front.
    /// </summary>
    public void InitThreeStickerIcon()
    {
        ThreeStickerList = new List<SceneObject>();
        if (content_3D == null || StickerPrefab_3D == null || ItemManager.Instance is not { } items) return;
        PellTransformExtensions.RemoveAllChildren(content_3D);
        var i = 0;
        foreach (var good in items.HadUnLockThreeSticker.Values)
        {
            var item = NewSticker(StickerPrefab_3D, content_3D, good, MLStringDefine.Icon3D, i++, StickerType.Stciker_3D);
            // A goods id of "7" loads "3DPrefab/7"; its picture comes from the Icon3D folder under
            // the same id.
            item.Modle_3d = Resources.Load<SceneObject>(Model3D + good.Id);
            if (item.GetComponent<PlayVipRv>() is { } vipTry) Destroy(vipTry);
            ThreeStickerList.Add(item.SceneObject);
        }
        foreach (var good in items.LockThreeSticker.Values)
        {
            var item = NewSticker(StickerPrefab_3D, content_3D, good, MLStringDefine.Icon3D, i++, StickerType.Stciker_3D);
            item.Modle_3d = Resources.Load<SceneObject>(Model3D + good.Id);
            LockSticker(item, good);
        }
    }

    public void InitTwoStickerIcon()
    {
        TwoStickerList = new List<SceneObject>();
        if (content_2D == null || StickerPrefab_2D == null || ItemManager.Instance is not { } items) return;
        PellTransformExtensions.RemoveAllChildren(content_2D);
        var i = 0;
        foreach (var good in items.HadUnLockTwoStciker.Values)
        {
            var item = NewSticker(StickerPrefab_2D, content_2D, good, MLStringDefine.P2DStickers, i++, StickerType.Stciker_2D);
            // An owned sticker loses its PlayVipRv component; a locked one keeps it, because
            // LockSticker may subscribe to it.
            if (item.GetComponent<PlayVipRv>() is { } vipTry) Destroy(vipTry);
            TwoStickerList.Add(item.SceneObject);
        }
        foreach (var good in items.LockTwoStciker.Values)
        {
            var item = NewSticker(StickerPrefab_2D, content_2D, good, MLStringDefine.P2DStickers, i++, StickerType.Stciker_2D);
            LockSticker(item, good);
        }
        // Reached only once the 2D row is built, so a missing 2D container or prefab skips the
        // laser row too. The fallback to the scene's StepDecoration covers a call made while no
        // step is stored.
        if (GameSettingPrefs.V310_laser_stickers && (_decorationStep ?? GameSceneManager.Instance?.StepDecoration)?.laser_Content is RectTransform laser) InitLaserStickerIcon(laser);
    }

    StickerItem NewSticker(SceneObject template, Transform content, GoodContent good, string folder, int i, StickerType kind)
    {
        var o = LoadTool.Instantiate(template, content, LoadTool.TransStayOption.Local)!;
        var item = o.GetOrAddComponent<StickerItem>();
        var picture = Resources.Load<Sprite>(folder + good.Id);
        SetSticker(item, picture, good.Id, i, kind);
        return item;
    }

    /// <summary>
    /// Picks one of three looks: the VIP try on a VIP start, the VIP mask for goods with VipItem 1,
    /// or the ordinary lock. It needs an item already filled by SetSticker, since the VIP mask
    /// shows item.Sprite.
    /// </summary>
    void LockSticker(StickerItem item, GoodContent good)
    {
        var o = item.SceneObject;
        if (CustomerManager.Instance?.VipStartGame == true)
        {
            o.Transform.FindChild("VipTry")?.SceneObject.SetActive(true);
            item.Mask?.SceneObject.SetActive(false);
            item.EnableDrag = true;
            // UnLockThisItem runs from this component's result callback, so the component must
            // stay on the entry.
            if (o.GetComponent<PlayVipRv>() is { } vipTry) vipTry.RvResultCallBack += UnLockThisItem;
            return;
        }
        if (good.VipItem == 1)
        {
            var vip = o.Transform.FindChild("VipMask")?.SceneObject;
            vip?.SetActive(true);
            if (vip?.GetComponent<CommonSoundButton>() is { } b) b.OnClickEvent += ShowFlyVipText;
            if (vip?.GetComponent<Image>() is { } vipImage) vipImage.Sprite = item.Sprite;
            item.Mask?.SceneObject.SetActive(false);
        }
        else
        {
            ShowLock(o, good, "Mask");
            item.Mask?.SceneObject.SetActive(true);
        }
        item.EnableDrag = true;
    }

    /// <summary>The eight laser stickers, always free.</summary>
    public void InitLaserStickerIcon(RectTransform _rectTransform)
    {
        if (StickerPrefab_2D == null) return;
        for (var n = 1; n <= 8; n++)
        {
            var o = LoadTool.Instantiate(StickerPrefab_2D, _rectTransform, LoadTool.TransStayOption.Local)!;
            var item = o.GetOrAddComponent<StickerItem>();
            var picture = Resources.Load<Sprite>(MLStringDefine.P2DStickers + "00" + n);
            // For n = 3 the picture is "003" in the 2D sticker folder and the id is "laser_003".
            SetSticker(item, picture, Laser + n, n, StickerType.Stciker_2D);
            // Has to follow SetSticker, which writes the 2D type to both the entry and its mark;
            // only the entry's type is changed here.
            item.StickerType = StickerType.laser;
            if (o.GetComponent<PlayVipRv>() is { } vipTry) Destroy(vipTry);
        }
    }

    /// <summary>Gives a sticker entry its picture, kind and mark, named after its goods id.</summary>
    public void SetSticker(StickerItem stickerItem, Sprite? sprite, string id, int i, StickerType stickerType)
    {
        if (stickerItem.RootImg != null) stickerItem.RootImg.Sprite = sprite;
        if (stickerItem.MoveImg != null) stickerItem.MoveImg.Sprite = sprite;
        if (stickerItem.Mask != null) stickerItem.Mask.Sprite = sprite;
        stickerItem.Sprite = sprite;
        stickerItem.StickerType = stickerType;
        var mark = stickerItem.SceneObject.GetOrAddComponent<StickerMark>();
        // StickerForward compares this name with the wished id, so renaming the object would stop
        // it from being brought forward.
        stickerItem.SceneObject.Name = id;
        mark.StickerType = stickerType;
        mark.Id = id;
        AddDebugText(stickerItem.Transform, id);
    }

    public void FreshTwoStickerForward() => StickerForward(TwoStickerList, b => b.TwoId);

    public void FreshThreeStickerForward() => StickerForward(ThreeStickerList, b => b.ThreeId);

    /// <summary>
    /// Moves the entry whose name equals the id wished for by the current mission's bubble. Without
    /// a list or a bubble the order stays as built.
    /// </summary>
    void StickerForward(List<SceneObject>? list, Func<Bubble, string> wished)
    {
        if (list == null) return;
        var bubble = MissionManager.Instance?.Bubble;
        if (bubble == null) return;
        foreach (var item in list)
            if (item.Exists() && item.Name == wished(bubble)) item.Transform.SetAsFirstSibling();
    }

    public void FreshMarkPenForward() => Forward(MarkPenIconList, "Color", b => b.PaintMarkColor);

    /// <summary>A pen was picked: the marker shows in its colour and only that pen paints.</summary>
    public void OnMarkPenClick(SceneObject PIcon)
    {
        CameraTweenControl.EnableCameraTweenControl(true);
        var color = ImageColor(PIcon, "Color");
        if (MarkPenModle.Exists())
        {
            MarkPenModle.SetActive(true);
            // Index 1 is the marker's second material slot; the first keeps its colour.
            MarkPenModle.Transform.FindChild("marker")?.SceneObject.GetComponent<MeshRenderer>()?.GetMaterial(1)?.SetColor("_Color", color);
        }
        var pen = GetMarkGameOject(PIcon, m_MarkPenTool);
        // When no tool has the icon's colour, pen is null and this hides every pen in the list.
        HideOther(pen, MarkPenList);
        ShowSelect(PIcon, MarkPenIconList);
        pen?.SetActive(true);
    }

    public void SelectMarkIcon()
    {
        // Looks at the place in the row rather than the list order, so a pen brought forward by
        // FreshMarkPenForward is the one picked.
        var first = MarkPenIconList?.FirstOrDefault(i => i.Exists() && SitsFirst(i));
        if (first != null) OnMarkPenClick(first);
    }

    /// <summary>The pen tool of an icon's colour (tools named "Smear" or "Glue" are not pens).</summary>
    public SceneObject? GetMarkGameOject(SceneObject pGo, Transform? pTools)
    {
        if (pTools == null) return null;
        var color = ImageColor(pGo, "Color");
        foreach (var child in pTools.Children)
        {
            if (child.SceneObject.Name is "Smear" or "Glue") continue;
            // The colours must be exactly equal, and the first matching child wins if two share a
            // colour.
            if (child.SceneObject.GetComponent<PaintSphere>() is { } sphere && sphere.Color == color) return child.SceneObject;
        }
        return null;
    }

    public void HideOther(SceneObject? pGo, List<SceneObject>? pList)
    {
        if (pList == null) return;
        foreach (var o in pList)
            if (o.Exists()) o.SetActive(o == pGo);
    }
}
