/*
 * Keeps the last coin price per skin kind and derives the next offer from it. GetPopSkinData only
 * calculates, so the price rises only after SetPopSkinData stores the amount paid. Init loads the
 * record or saves a zeroed one, and each setter writes the whole record back.
 */
namespace CaseStudio.Game.Data;

/// <summary>Prices of the pop-up skin offers: each purchase makes the next offer of its kind dearer.</summary>
public sealed class PopSkinSaveData : SingletonTool<PopSkinSaveData>
{
    public const string SAVEKEY = "popSkinSaveData";

    public PopSkinSaveStruct PopSkinSaveStruct = new();

    public override void Init()
    {
        var stored = PrefsRecord.Load<PopSkinSaveStruct>(SAVEKEY);
        if (stored != null)
        {
            PopSkinSaveStruct = stored;
            return;
        }
        PopSkinSaveStruct = new PopSkinSaveStruct();
        SaveData();
    }

    public void SaveData() => PrefsRecord.Save(SAVEKEY, PopSkinSaveStruct);

    public int GetPopSkinData(SkinType skinType)
    {
        int last;
        switch (skinType)
        {
            case SkinType.Glue: last = PopSkinSaveStruct.Choices_GlueCoin; break;
            case SkinType.Table: last = PopSkinSaveStruct.Choices_TableCoin; break;
            case SkinType.Dryer: last = PopSkinSaveStruct.Choices_DryerCoin; break;
            // Skin kinds without a stored price get 0, not a first-step price.
            default: return 0;
        }
        // Steps are 100 below 200 and 200 from there on: starting at 0, successive purchases cost
        // 100, 200, 400, 600.
        return last < 200 ? last + 100 : last + 200;
    }

    public void SetPopSkinData(SkinType skinType, int coin)
    {
        switch (skinType)
        {
            case SkinType.Glue: PopSkinSaveStruct.Choices_GlueCoin = coin; break;
            case SkinType.Table: PopSkinSaveStruct.Choices_TableCoin = coin; break;
            case SkinType.Dryer: PopSkinSaveStruct.Choices_DryerCoin = coin; break;
        }
        SaveData();
    }

    public void RemoveAllPopSkinSaveData()
    {
        PopSkinSaveStruct.Choices_TableCoin = 0;
        PopSkinSaveStruct.Choices_DryerCoin = 0;
        PopSkinSaveStruct.Choices_GlueCoin = 0;
        PopSkinSaveStruct.Choices_ReshuffleCoin = 0;
        SaveData();
    }
}
