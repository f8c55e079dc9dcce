using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>The links of a second maker selection layout.</summary>
public sealed class FeatureSelect_ABTest : Component
{
    public Image? Image_Bg;
    public Image? Image_Title;
    public Text? Text_Title;
    public Transform? Tran_1;
    public Transform? Tran_2;
    public Transform? Tran_3;
    public Transform? Tran_4;

    public void LinkUI() { }
}
