/*
 * Table of the bad sprays' art, colour, effects and advert location, which
 * RevengeManger.SetSprayRv looks up by colour index.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The revenge mode's bad sprays, by colour index.</summary>
public static class RevengeDefine
{
    /// <summary>
    /// Each key repeats its row's own index, so change both together. SetSprayRv removes the advert
    /// button for an index without a row.
    /// </summary>
    public static readonly Dictionary<int, RevengeBrushData> brushData = new()
    {
        [15] = new(15, "UIs/revenge_icon_chili", "UIs/revenge_bottle_chili", new Color(1, 0, 0, 1), "Effect/face_lajiao", "Effect/pad_lajiao", "pepperSpray"),
        [16] = new(16, "UIs/revenge_icon_poo", "UIs/revenge_bottle_poo", new Color(0, 0, 1, 1), "Effect/face_bianbian", "Effect/pad_shit", "poopSpray"),
        [17] = new(17, "UIs/revenge_icon_poison", "UIs/revenge_bottle_poison", new Color(0, 1, 0, 1), "Effect/face_emo", "Effect/pad_duyao", ""),
    };
}
