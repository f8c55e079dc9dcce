using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>The named parts the weekly and three-day pop-ups share, set by their templates.</summary>
public abstract class CycleSignParts : Component
{
    public Button? Button_back, Button_claim, Button_noneed, Button_NoRv, Button_Rv;
    public Image? Image_bg, Image_coinicon, Image_mask, Image_ribbon, Image_time_bg, Image_timeicon;
    public Text? Text_claim, Text_coinnum, Text_Norv, Text_rv, Text_time, Text_title;
    public Transform? Tran_back, Tran_claim, Tran_CoinBar, Tran_time, Tran_title;
}
