using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>The large goods tile of the week's seventh day.</summary>
public sealed class Item_day_7 : Component
{
    public Image? Image_day_7_bg, Image_kuang, Image_title_bg;
    public Text? Text_reward, Text_title;
    public Transform? Tran_item, Tran_star;
}
