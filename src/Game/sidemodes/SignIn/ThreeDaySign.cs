using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>The three-day calendar pop-up's named parts: three day tiles that can be tapped, each with its marks.</summary>
public sealed class ThreeDaySign : CycleSignParts
{
    public Image? Image_coin_1, Image_coin_2, Image_day3_bg, Image_day3_conor, Image_itembg_1, Image_itembg_2;
    public Image? Image_kuang_1, Image_kuang_2, Image_kuang_3, Image_mask_1, Image_mask_2, Image_ok_1, Image_ok_2;
    public Image? Image_signed_1, Image_signed_2, Image_signmask_1, Image_signmask_2, Image_todaybg_1, Image_todaybg_2;
    public Text? Text_day_1, Text_day_2, Text_day_3, Text_num_1, Text_num_2, Text_reward, Text_rewardname;
    public Transform? tran_item_3, tran_star_3, tran_Stars_1, tran_Stars_2;
}
