using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using GoodsMap = System.Collections.Generic.OrderedDictionary<string, CaseStudio.Game.Data.GoodContent>;

namespace CaseStudio.Game.Results;

/// <summary>
/// The full-screen reveal of newly unlocked goods: category by category with at most three icons and a
/// count of the rest, feature by feature, or a single VIP or sign-in item. Each tap of the continue
/// button moves on once the icons of the step have appeared.
/// </summary>
public sealed class LockPanel : Component
{
    public const string TemplatePath = "UIPrefabs/LockPanel";
    public const string InState = "LockPanel_in";
    public const string RewardSound = "rewarding_small_game";
    public const string MoreFormat = "+{0} More";
    public const int MaxShown = 3;
    public const float GrowTime = 0.1f;

    public Text? m_extraCount;
    public Button? ContinueBtn;
    public bool show;
    public Transform? ItemIcon;
    public SceneObject? go;
    public Image? m_Bg;
    public Image? m_Circle;
    public Text? m_TitleText;
    public Animator? _animator;
    public bool CancleBtnClick;
    public bool IsShowVip;

    /// <summary>Where the icons stand for one, two and three shown icons.</summary>
    public readonly Dictionary<int, List<Vector3>> m_iconPos = IconPositions();

    public static Dictionary<int, List<Vector3>> IconPositions() => new()
    {
        [1] = [Vector3.Zero],
        [2] = [new(-44, 0, 0), new(44, 0, 0)],
        [3] = [new(15, 26, 0), new(-45, 14, 0), new(33, -29, 0)],
    };

    public static LockPanel? Creat() =>
        LoadTool.Instantiate<LockPanel>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Local);

    protected override void OnStart() => ContinueBtn?.OnClick.AddListener(OnContinue);

    void OnContinue()
    {
        if (IsShowVip)
        {
            Haptics.Play(HapticType.HeavyImpact);
            SceneObject.SetActive(false);
            return;
        }
        if (!go.Exists() || CancleBtnClick || !show) return;
        Haptics.Play(HapticType.HeavyImpact);
        show = false;
    }

    public void InitNormalBg() => SetLook(ResultArt.NewItemBg, ResultArt.Light00, "txt_new_item_unlocked");

    public void InitVipBg()
    {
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

    /// <summary>The six categories in reveal order, with the scale their icons grow to.</summary>
    public static IEnumerable<(GoodsMap Map, float Scale)> Categories(ItemManager items) =>
    [
        (items.UnLockSprayCan, 1f),
        (items.UnLockPhone, 2f),
        (items.UnLockArcylic, 1f),
        (items.UnLockTwoStciker, 2f),
        (items.UnLockThreeSticker, 2f),
        (items.UnLockGlitter, 1f),
    ];

    /// <summary>Reveals every category of the new unlocks, then forgets them and goes.</summary>
    public IEnumerator ShowItem()
    {
        IsShowVip = false;
        EventManager.SendUnLockItem();
        var items = ItemManager.Instance;
        if (items != null)
            foreach (var (map, scale) in Categories(items))
            {
                ClearIcons();
                if (Shown(map.Count) == 0) continue;
                yield return Reveal(map, scale);
            }
        yield return End();
    }

    /// <summary>The same reveal for the newly available phones alone.</summary>
    public IEnumerator ShowSelectPhone()
    {
        IsShowVip = false;
        EventManager.SendSelectUnLockItem();
        ClearIcons();
        var phones = ItemManager.Instance?.UnLockPhone ?? new GoodsMap();
        Log.Error(string.Format(CultureInfo.InvariantCulture, "{0}------UnLockPhone------{1}", phones.Count, phones.Count - MaxShown));
        if (Shown(phones.Count) > 0) yield return Reveal(phones, 2f);
        yield return End();
    }

    /// <summary>Reveals the listed features one by one, then switches the panel off for its caller.</summary>
    public IEnumerator ShowFeatureItem(List<GoodContent> pData)
    {
        Sfx.Play(RewardSound);
        foreach (var good in pData)
        {
            ClearIcons();
            go = LoadTool.InstantiateOrCreate(string.Format(CultureInfo.InvariantCulture, LockPanelTools.UnLockFeatureIcon, good.Id), ItemIcon, LoadTool.TransStayOption.Non);
            _animator?.Play(InState);
            show = true;
            yield return Wait.Until(() => !show);
        }
        SceneObject.SetActive(false);
    }

    /// <summary>The VIP customer's item at <see cref="GameSettingPrefs.VipTimes"/>; the tap then hides the panel.</summary>
    public IEnumerator ShowVipItem()
    {
        EventManager.SendVipUnLockItem();
        var good = ItemManager.Instance?.TotalVipDic.Values.Skip(GameSettingPrefs.VipTimes).FirstOrDefault();
        Sfx.Play(RewardSound);
        if (good != null) SingleIcon(good, sign: false);
        yield return null;
        IsShowVip = true;
    }

    public IEnumerator ShowPhoneUnlockForSelect()
    {
        yield return null;
    }

    /// <summary>A sign-in calendar's goods reward; the tap hides the panel, also when there is no goods to show.</summary>
    public IEnumerator ShowThreeSignItem(GoodContent? _goodContent)
    {
        Sfx.Play(RewardSound);
        // Without goods there is nothing to show, but the panel must still close on the next tap.
        IsShowVip = true;
        if (_goodContent == null) yield break;
        EventManager.SendDailyUnLockItem(_goodContent);
        SingleIcon(_goodContent, sign: true);
    }

    IEnumerator Reveal(GoodsMap map, float scale)
    {
        var shown = Shown(map.Count);
        var extra = map.Count - MaxShown;
        Sfx.Play(RewardSound);
        var k = 0;
        foreach (var good in map.Values)
        {
            if (k >= shown) break;
            go = LockPanelTools.Instantiate(ItemIcon!, good) ?? LoadTool.InstantiateOrCreate((SceneObject?)null, ItemIcon, LoadTool.TransStayOption.Non);
            go.Transform.LocalScale = Vector3.Zero;
            go.Transform.LocalPosition = m_iconPos[shown][k];
            go.Transform.ScaleTo(scale, GrowTime);
            k++;
            yield return Wait.Seconds(GrowTime);
        }
        if (extra > 0 && m_extraCount != null)
        {
            m_extraCount.SceneObject.SetActive(true);
            m_extraCount.Content = string.Format(CultureInfo.InvariantCulture, MoreFormat, extra);
        }
        show = true;
        yield return Wait.Until(() => !show);
    }

    IEnumerator End()
    {
        CancleBtnClick = true;
        yield return null;
        ItemManager.Instance?.TotalNewUnLock.Clear();
        Destroy(SceneObject);
    }

    void SingleIcon(GoodContent good, bool sign)
    {
        if (ItemIcon == null) return;
        if (good.GoodsType is GoodsType.MarkPen or GoodsType.Feature) return;
        go = LockPanelTools.Instantiate(ItemIcon, good);
        if (go == null) return;
        var scale = good.GoodsType switch
        {
            GoodsType.TwoSticker or GoodsType.ThreeSticker => 3f,
            GoodsType.Phone => sign ? 0.8f : 2f,
            _ => 1f,
        };
        if (sign && good.GoodsType == GoodsType.Phone && go.Transform.FindChild("Icon")?.SceneObject.GetComponent<Image>() is { } phone)
        {
            phone.Sprite = Resources.Load<Sprite>(ResultArt.SignPhone);
            phone.SetNativeSize();
        }
        LockPanelTools.Place(go, Vector3.Zero, scale);
    }

    void ClearIcons()
    {
        if (ItemIcon != null)
            foreach (var child in ItemIcon.Children.ToList()) Destroy(child.SceneObject);
        m_extraCount?.SceneObject.SetActive(false);
    }

    static int Shown(int count) => Math.Clamp(count, 0, MaxShown);
}
