/*
 * InitAll builds the pages by running the Add methods its three flags ask for, then shows the
 * first page and starts the Cycle routine. The Add methods clone m_OriginItemView into the row and
 * fill the small icon, and a page's Show closure rebuilds the large display under ItemIcon. Next
 * moves showIndex through m_ItemViews, swaps the highlight and runs the new page's closure. The
 * panel ends by destroying its scene object, on a tap or when no page was made, and OnDestroyed
 * then raises OnEnd for the caller.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using GoodsMap = System.Collections.Generic.OrderedDictionary<string, CaseStudio.Game.Data.GoodContent>;

namespace CaseStudio.Game.Results;

/// <summary>
/// The quick unlock reveal: one page per new feature, the VIP item and each category with new goods,
/// highlighted in turn once a second while the large display shows the highlighted page. One tap closes it.
/// </summary>
public sealed class LockPanel_290 : Component
{
    public const string TemplatePath = "LockPanel_290";
    public const float PageSeconds = 1f;

    public Text? m_extraCount;
    public Button? ContinueBtn;
    public bool show;
    public SceneObject? go;
    public Transform? ItemIcon;
    public Image? m_Bg;
    public Image? m_Circle;
    public Text? m_TitleText;
    public Animator? _animator;
    public LockPanelItemView? m_OriginItemView;
    [NotCopied] public List<LockPanelItemView> m_ItemViews = new();
    [NotCopied] public Action? OnEnd;
    public readonly Dictionary<int, List<Vector3>> m_iconPos = LockPanel.IconPositions();
    /// <summary>
    /// Index into m_ItemViews of the highlighted page; -1 means no page has been highlighted yet,
    /// so Next has nothing to reset on its first call.
    /// </summary>
    public int showIndex = -1;

    public static LockPanel_290? Creat() =>
        LoadTool.Instantiate<LockPanel_290>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Local);

    protected override void OnStart() => ContinueBtn?.OnClick.AddListener(OnContinue);

    /// <summary>
    /// Raised from destruction rather than from the tap, so that the tap and the early close in
    /// InitAll both reach the listener.
    /// </summary>
    protected override void OnDestroyed() => OnEnd?.Invoke();

    void OnContinue()
    {
        if (GameSettingPrefs.IsShock) Haptics.Play(HapticType.HeavyImpact);
        Destroy(SceneObject);
    }

    public void InitAll(bool pVip, bool pFeature, bool pItem)
    {
        // The call order is the page order: features come first, then the VIP item, then the
        // categories, and the reveal opens on whichever was added first.
        if (pFeature) AddFeaturePages();
        if (pVip) AddVipPage();
        if (pItem) AddCategoryPages();
        if (m_ItemViews.Count == 0)
        {
            // Nothing to page through: close at once, so the caller still hears the end.
            Destroy(SceneObject);
            return;
        }
        // The row is shrunk only from the fifth page on: four pages keep full size, while five are
        // drawn at 0.85 scale. Scaling the parent shrinks the clones together and leaves each
        // page's own highlight scale alone.
        if (m_ItemViews.Count > 4 && m_OriginItemView?.Transform.Parent is { } row) row.LocalScale = new Vector3(0.85f);
        Next();
        StartRoutine(Cycle());
    }

    IEnumerator Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(PageSeconds);
            Next();
        }
    }

    public void Next()
    {
        if (m_ItemViews.Count == 0) return;
        if (showIndex != -1)
        {
            // The old page must be put back before showIndex moves, since the index is the only
            // record of which page is highlighted.
            var old = m_ItemViews[showIndex];
            old.m_bg?.SetActive(true);
            old.m_select_bg?.SetActive(false);
            old.m_Root?.ScaleTo(1f, 0.3f);
        }
        // The remainder wraps the index, so three pages run 0, 1, 2, 0. From the starting -1 the
        // first step gives 0. The empty check above also keeps this from dividing by zero.
        showIndex = (showIndex + 1) % m_ItemViews.Count;
        var page = m_ItemViews[showIndex];
        page.m_bg?.SetActive(false);
        page.m_select_bg?.SetActive(true);
        page.m_Root?.ScaleTo(1.1f, 0.3f);
        page.Show?.Invoke();
    }

    public void InitNormalBg() => SetLook(ResultArt.NewItemBg, ResultArt.Light00, "txt_new_item_unlocked");

    public void InitVipBg()
    {
        // Without a started VIP order the look that is already on the panel stays.
        if (!VipOrder.IsStarted) return;
        SetLook(ResultArt.NewItemVipBg, ResultArt.Light05, "txt_vip_item_unlocked");
    }

    public void InitFeatureBg() => SetLook(ResultArt.NewItemBg, ResultArt.Light00, "txt_new_feature_unlocked");

    void SetLook(string bg, string circle, string title)
    {
        if (m_Bg != null) m_Bg.Sprite = Resources.Load<Sprite>(bg);
        if (m_Circle != null) m_Circle.Sprite = Resources.Load<Sprite>(circle);
        if (m_TitleText != null) m_TitleText.Content = Texts.Get(title);
    }

    void AddFeaturePages()
    {
        // The features are looked up for the day after ShowDay, so with ShowDay 4 the pages show
        // what day 5 unlocks.
        var features = GameGoodsGLD.GetInstance().GetFeatureUnlockInfo(GameSettingPrefs.ShowDay + 1);
        if (features == null) return;
        foreach (var good in features)
        {
            var page = Clone();
            if (page == null) return;
            m_ItemViews.Add(page);
            // The feature's id completes the resource path; the small icon and the large display
            // are both made from this one path.
            var path = string.Format(CultureInfo.InvariantCulture, LockPanelTools.UnLockFeatureIcon, good.Id);
            var small = LoadTool.InstantiateOrCreate(path, page.m_itemIcon, LoadTool.TransStayOption.Non);
            page.SceneObject.SetActive(true);
            // Labels are switched off on the small copy only. The large display makes its own copy
            // in Show and keeps them.
            foreach (var label in small.GetComponentsInChildren<Text>(true)) label.SceneObject.SetActive(false);
            page.Show = () =>
            {
                ClearDisplay();
                LoadTool.InstantiateOrCreate(path, ItemIcon, LoadTool.TransStayOption.Non);
                _animator?.Play(LockPanel.InState);
                InitFeatureBg();
            };
        }
    }

    void AddVipPage()
    {
        if (!VipOrder.IsStarted) return;
        // VipTimes serves as an offset into the dictionary's values: with VipTimes 2 the first two
        // are skipped and the third is shown. An offset past the end gives null, and no page is
        // made.
        var good = ItemManager.Instance?.TotalVipDic.Values.Skip(GameSettingPrefs.VipTimes).FirstOrDefault();
        if (good == null) return;
        var page = Clone();
        if (page == null) return;
        page.SceneObject.SetActive(true);
        var builder = LockPanelTools.BuilderFor(good.GoodsType);
        if (builder != null)
        {
            if (page.m_itemIcon != null) builder(page.m_itemIcon, good);
            page.Show = () =>
            {
                ClearDisplay();
                m_extraCount?.SceneObject.SetActive(false);
                InitVipBg();
                if (ItemIcon != null) builder(ItemIcon, good);
            };
        }
        m_ItemViews.Add(page);
    }

    void AddCategoryPages()
    {
        var items = ItemManager.Instance;
        if (items == null) return;
        // The last argument is the scale handed to LockPanelTools.Place for the large display; the
        // small icons in the row do not use it.
        InitItem_Base(items.UnLockSprayCan, LockPanelTools.CreateSprayCanUI, 1f);
        InitItem_Base(items.UnLockPhone, LockPanelTools.CreatePhoneUI, 2f);
        InitItem_Base(items.UnLockArcylic, LockPanelTools.CreateAcrylicUI, 1f);
        InitItem_Base(items.UnLockTwoStciker, LockPanelTools.CreateTwoStickerUI, 2f);
        InitItem_Base(items.UnLockThreeSticker, LockPanelTools.CreateThreeStickerUI, 2f);
        InitItem_Base(items.UnLockGlitter, LockPanelTools.CreateGlitterUI, 1f);
    }

    void InitItem_Base(GoodsMap? map, Func<Transform, GoodContent, SceneObject?> builder, float displayScale)
    {
        if (map == null) return;
        // At most MaxShown goods appear on a page, and an empty map makes no page. The count n
        // also picks the layout, so m_iconPos needs an entry with n positions for each count from
        // 1 to MaxShown.
        var n = Math.Clamp(map.Count, 0, LockPanel.MaxShown);
        if (n == 0) return;
        var page = Clone();
        if (page == null) return;
        page.SceneObject.SetActive(true);
        // The goods are copied to a list because Show runs again on each turn of the cycle; later
        // changes to the map then cannot alter the page or put it out of step with n.
        var goods = map.Values.Take(n).ToList();
        // Icon i takes position i of the layout for n icons, so with three goods the positions are
        // m_iconPos[3][0] to m_iconPos[3][2]. A builder that returns null leaves its position
        // empty.
        for (var i = 0; i < n; i++)
            if (page.m_itemIcon != null && builder(page.m_itemIcon, goods[i]) is { } icon) icon.Transform.LocalPosition = m_iconPos[n][i];
        page.Show = () =>
        {
            ClearDisplay();
            InitNormalBg();
            for (var i = 0; i < n; i++)
                if (ItemIcon != null && builder(ItemIcon, goods[i]) is { } icon) LockPanelTools.Place(icon, m_iconPos[n][i], displayScale);
        };
        m_ItemViews.Add(page);
    }

    LockPanelItemView? Clone()
    {
        if (m_OriginItemView == null) return null;
        return Instantiate(m_OriginItemView, m_OriginItemView.Transform.Parent, false);
    }

    void ClearDisplay()
    {
        if (ItemIcon == null) return;
        // The children are copied to a list first, so that removing them does not disturb the
        // loop. They are destroyed at once because the caller fills ItemIcon again in the same
        // call.
        foreach (var child in ItemIcon.Children.ToList()) DestroyImmediate(child.SceneObject);
    }
}
