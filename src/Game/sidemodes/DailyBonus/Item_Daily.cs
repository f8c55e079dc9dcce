using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>The named parts of one day's tile of the daily bonus.</summary>
public sealed class Item_Daily : Component
{
    public Image? Image_icon, Image_itembg, Image_mask, Image_ok, Image_skin;
    public Text? Text_num;
    public Shadow? Text_shadow;
    public Animator? Anim;
    public Transform? Tran_bg, Tran_content_coin, Tran_Content_skin, Tran_mask, Tran_ok, Tran_star, Tran_starbg;
}
