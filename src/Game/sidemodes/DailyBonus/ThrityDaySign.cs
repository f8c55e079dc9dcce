/*
 * Holds the daily-bonus pop-up's widgets as public fields and maps a day number to the row
 * transform that belongs to it.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>The named parts of the daily-bonus pop-up, set by its template.</summary>
public sealed class ThrityDaySign : Component
{
    public Button? Button_back, Button_claim, Button_debug, Button_noneed, Button_NoRv, Button_Rv;
    public Image? Image_bg, Image_cbg, Image_coinicon, Image_mask, Image_ribbon, Image_timeicon;
    public Text? Text_claim, Text_coinnum, Text_debug, Text_Norv, Text_rv, Text_time, Text_title;
    public Transform? Tran_ani1, Tran_ani2, Tran_ani3, Tran_ani4, Tran_ani5;
    public Transform? Tran_back, Tran_claim, Tran_CoinBar, Tran_debug, Tran_time, Tran_title;

    /// <summary>
    /// Five days share a row through integer division: day 5 gives 4 / 5 = 0 and Tran_ani1, day 6
    /// gives 1 and Tran_ani2. Day 21 and later days stay on Tran_ani5.
    /// </summary>
    public Transform? Row(int day) => ((day - 1) / 5) switch
    {
        0 => Tran_ani1,
        1 => Tran_ani2,
        2 => Tran_ani3,
        3 => Tran_ani4,
        _ => Tran_ani5,
    };
}
