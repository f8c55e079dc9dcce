using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>One weekly tile's parts: a coin day, or the small goods tile of day 4.</summary>
public sealed class Item_7day : Component
{
    public Image? Image_coin, Image_itembg, Image_kuang, Image_mask, Image_ok, Image_signed, Image_signmask, Image_todaybg;
    public Text? Text_day, Text_num;
    public Transform? tran_Stars;
}
