/*
 * Holds the selection template's references; FeatureSelectPopUp fetches this component in Init and
 * uses its title and background, while LinkUI does nothing.
 */
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>The maker selection template's links.</summary>
public sealed class FeatureSelect : Component
{
    public Image? Image_Bg;
    public Image? Image_Title;
    public Text? Text_Title;
    public Transform? Tran_1;
    public Transform? Tran_2;
    public Transform? Tran_3;
    public Transform? Tran_4;
    public Transform? Tran_5;
    public Transform? Tran_6;

    public void LinkUI() { }
}
