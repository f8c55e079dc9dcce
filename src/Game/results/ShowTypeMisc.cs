using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>A small row of icons that previews what the next day unlocks: its features, else its unlock tip.</summary>
public sealed class ShowTypeMisc : Component
{
    /// <summary>The most icons the row shows; the rest are built but hidden.</summary>
    public const int Visible = 2;

    /// <summary>Builds the next day's preview in <paramref name="pIconBar"/> and picks the backing; false when the day unlocks nothing.</summary>
    public static bool InitShowType(Transform pIconBar, Image? pIconBg, Sprite? pMultiItemBg, Sprite? pNormalBg)
    {
        var next = GameSettingPrefs.ShowDay + 1;
        var goods = GameGoodsGLD.GetInstance();
        var features = goods.GetFeatureUnlockInfo(next);
        var hasTip = goods.GetUnlockInfoByLevel(next, out var tip);
        if (features == null && !hasTip) return false;
        var (type, list) = features != null ? (GoodsType.Feature, features) : tip;
        foreach (var good in list) Build(pIconBar, type, good);
        for (var i = Visible; i < pIconBar.ChildCount; i++) pIconBar.GetChild(i).SceneObject.SetActive(false);
        if (pIconBg != null)
        {
            pIconBg.Sprite = list.Count < 2 ? pNormalBg : pMultiItemBg;
            pIconBg.SetNativeSize();
        }
        return true;
    }

    static void Build(Transform bar, GoodsType type, GoodContent good)
    {
        if (type == GoodsType.MarkPen) return;
        if (type != GoodsType.Feature)
        {
            LockPanelTools.Instantiate(bar, good);
            return;
        }
        var icon = LoadTool.InstantiateOrCreate(LockPanelTools.FeatureIcon, bar, LoadTool.TransStayOption.Non);
        var image = icon.GetComponentInChildren<Image>(true);
        if (image != null) image.Sprite = Resources.Load<Sprite>(string.Format(CultureInfo.GetCultureInfo("en-US"), "UI/icon_{0}", good.Id.ToLower(CultureInfo.GetCultureInfo("en-US"))));
    }
}
