using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>Picks the skin the floating rewarded offer shows during the glue and dry steps.</summary>
public sealed class FloatRvControl : SingletonTool<FloatRvControl>
{
    public bool FloatRv;
    public SkinItemData? SkinItemData;

    public override void Init() { }

    public void Clear() { }

    public bool InitFloat(SkinType pSkinType)
    {
        FloatRv = GetSkin(pSkinType) && GameSettingPrefs.RV_tool_offer;
        return FloatRv;
    }

    public bool GetSkin(SkinType pSkinType)
    {
        // Lock states are kept by the skin manager, which computes them when it is made.
        SkinManager.Instance?.Retain();
        var locked = (SkinGLDData.GetInstance().GetSkinItemData(pSkinType) ?? []).Where(i => i.IsLocked).ToList();
        if (locked.Count == 0) return false;
        SkinItemData = locked[Rand.Range(0, locked.Count)];
        return true;
    }
}
