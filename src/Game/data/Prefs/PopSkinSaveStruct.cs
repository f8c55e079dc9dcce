namespace CaseStudio.Game.Data;

/// <summary>The last price paid for an offered skin of each kind.</summary>
public sealed class PopSkinSaveStruct
{
    public int Choices_TableCoin;
    public int Choices_DryerCoin;
    public int Choices_GlueCoin;
    public int Choices_ReshuffleCoin;
}
