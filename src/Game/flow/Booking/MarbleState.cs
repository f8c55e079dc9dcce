namespace CaseStudio.Game.Flow;

/// <summary>The marble maker's stored counters: free first use taken, normal orders since, bar animated.</summary>
public readonly record struct MarbleState(bool FirstMarbled, int NormalCustomerNum, bool HadUpdateTxt)
{
    public static MarbleState Read() =>
        new(GameSettingPrefs.FirstMarbleFreeUsed, GameSettingPrefs.NormalCustomerNum, GameSettingPrefs.HadUpdateTxt);

    public void Write()
    {
        Engine.Preferences.SetInt(MLStringDefine.FirstMarbled, FirstMarbled ? 1 : 0);
        GameSettingPrefs.NormalCustomerNum = NormalCustomerNum;
        Engine.Preferences.SetInt(MLStringDefine.HadUpdateTxt, HadUpdateTxt ? 1 : 0);
    }
}
