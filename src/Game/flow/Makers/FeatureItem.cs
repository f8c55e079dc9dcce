/*
 * Holds the links to a maker button's template and has no behaviour of its own; FeatureItemButton
 * fetches it in Init and sets texts, sprites and visibility through it.
 */
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>The links of one maker button's template.</summary>
public sealed class FeatureItem : Component
{
    public Button? Button_bg;
    public Button? Button_NoRv;
    public Button? Button_Rv;
    public Image? Image_Crown;
    public Image? Image_Feature;
    public Image? Image_fill;
    public Text? Text_Coming;
    public Text? Text_day;
    public Text? Text_FeatureName;
    public Text? Text_FeatureNamevip;
    public Text? Text_NoRv;
    public Text? Text_rv;
    public Text? Text_vipfree;
    public Transform? Tran_Coming;
    public Transform? Tran_crown;
    public Transform? Tran_Lock;
    /// <summary>
    /// Parent of the unlock animation; an Animator found below it keeps a second one from being
    /// made.
    /// </summary>
    public Transform? Tran_marbleanim;
    public Transform? Tran_Mask;
    public Transform? Tran_name;
    public Transform? Tran_namevip;
    public Transform? Tran_NoRv;
    public Transform? Tran_novip;
    public Transform? Tran_Rv;
    public Transform? Tran_vip;

    public void LinkUI() { }
}
