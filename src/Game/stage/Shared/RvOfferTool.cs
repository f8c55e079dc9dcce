using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>Picks a locked skin to offer, and gives a skin's picture and name.</summary>
public static class RvOfferTool
{
    static readonly SkinType[] Kinds = [SkinType.Glue, SkinType.Table, SkinType.Dryer];

    public static SkinItemData? RandomSkinItem(SkinType pSkinType)
    {
        // Lock states are kept by the skin manager, which computes them when it is made.
        SkinManager.Instance?.Retain();
        var locked = (SkinGLDData.GetInstance().GetSkinItemData(pSkinType) ?? []).Where(i => i.IsLocked).ToList();
        return locked.Count == 0 ? null : locked[Rand.Range(0, locked.Count)];
    }

    /// <summary>Each kind that still has a locked skin is equally likely, however many it has.</summary>
    public static SkinItemData? RandomSkinItem()
    {
        var candidates = new List<SkinItemData>();
        foreach (var kind in Kinds)
            if (RandomSkinItem(kind) is { } item) candidates.Add(item);
        return candidates.Count == 0 ? null : candidates[Rand.Range(0, candidates.Count)];
    }

    public static string SpritePath(SkinType type, int index) => string.Format(CultureInfo.InvariantCulture, "UI/SKin/{0}_{1:D3}", type, index);

    public static Sprite? GetSkinSprite(SkinItemData? pData) => pData == null ? null : Resources.Load<Sprite>(SpritePath(pData.Type, pData.Index));

    public static string? GetSkinName(SkinItemData? pData)
    {
        if (pData == null) return null;
        return pData.Type switch
        {
            SkinType.Glue => LocalizationMgr.GetLocalization("txt_popskin_glue"),
            SkinType.Table => LocalizationMgr.GetLocalization("txt_popskin_table"),
            SkinType.Dryer => LocalizationMgr.GetLocalization("txt_popskin_dryer"),
            _ => "",
        };
    }
}
