namespace CaseStudio.Game.Data;

/// <summary>
/// The skin rules of the glue tool, the worktable and the dryer: lock states in step with the save,
/// the price of the next roll, the coins of the skin panel's video, selections and gains.
/// </summary>
public sealed class SkinManager : ComponentSingleton<SkinManager>
{
    static readonly SkinType[] Kinds = [SkinType.Glue, SkinType.Table, SkinType.Dryer];

    public event Action<SkinType, int>? OnSelectSkin;
    public event Action<SkinType, int>? OnGetSkin;

    /// <summary>The skin a roll or an offer is about to give; <see cref="GainSkin"/> consumes it.</summary>
    public SkinItemData? TempGainSkin;

    protected override void OnCreate() => UpdateItemDates();

    static SkinGLDData Table => SkinGLDData.GetInstance();
    static SkinSaveData Save => SkinSaveData.GetInstance();

    public void UpdateItemDates()
    {
        foreach (var kind in Kinds) UpdateItemData(kind);
    }

    public void UpdateItemData(SkinType pType)
    {
        var items = Table.GetSkinItemData(pType);
        if (items == null || items.Count == 0) return;
        var owned = Save.GetUnlockSkin(pType);
        foreach (var item in items) item.IsLocked = !owned.Contains(item.Index);
    }

    public int GetCostCoin(SkinType pType)
    {
        var price = Table.GetRollPriceData(pType);
        if (price == null) return 0;
        return price.InitPrice + price.PerRollCoin * Math.Max(Save.GetUnlockSkin(pType).Count - 1, 0);
    }

    public int GetRvGainCoin() => Table.GetRvCoins(GameSettingPrefs.ShowDay);

    public void SelectSkin(SkinType pType, int pIndex)
    {
        Save.SetSkinSelection(pType, pIndex);
        OnSelectSkin?.Invoke(pType, pIndex);
    }

    /// <summary>Owns and selects <see cref="TempGainSkin"/>; the caller has set it and clears it afterwards.</summary>
    public void GainSkin()
    {
        var skin = TempGainSkin ?? throw new InvalidOperationException("GainSkin needs TempGainSkin to be set");
        Save.GainNewSkin(skin.Type, skin.Index);
        Save.SetSkinSelection(skin.Type, skin.Index);
        UpdateItemDates();
        OnGetSkin?.Invoke(skin.Type, skin.Index);
    }

    public bool HaveEnoughCoinToGainSkin()
    {
        var coins = GameSettingPrefs.CoinCount;
        foreach (var kind in Kinds)
            if (!IsAllUnlock(kind) && coins >= GetCostCoin(kind)) return true;
        return false;
    }

    public bool IsAllUnlock(SkinType pType)
    {
        var items = Table.GetSkinItemData(pType);
        return items == null || items.All(i => !i.IsLocked);
    }
}
