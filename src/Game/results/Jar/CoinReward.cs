/*
 * Holds the coin jar pop-up's UI references and has no behaviour of its own; JarRewardPopUp
 * fetches it from its own object and tolerates a missing part.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>The coin jar pop-up's named parts, set by its template.</summary>
public sealed class CoinReward : Component
{
    public Button? Button_claim, Button_noclaim;
    public Image? Image_BG, Image_coin1, image_coin2, image_coin3, Image_coinicon, Image_dollas, Image_jarout_dw, Image_jarout_up;
    public Text? Text_claim, Text_cointotal, Text_curcoin, Text_noclaim, Text_nonneed, Text_title;
    public Transform? tran_CoinBar, tran_coinbottom, tran_Content, tran_jar;

    public void LinkUI() { }
}
