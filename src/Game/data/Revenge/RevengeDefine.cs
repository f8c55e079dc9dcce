/*
 * Holds the revenge mode's constant data as two linked tables. A customer's customerRequest in
 * PlayerData is one of the indices 15 to 17, and the same number is the key of the requested spray
 * in brushData.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The revenge mode's fixed tables: its customers, its bad sprays by colour index and its head effects.</summary>
public static class RevengeDefine
{
    /// <summary>
    /// These two texts match the private keys in RevengeSaveMode; changing one side alone would
    /// make them name different stored values.
    /// </summary>
    public const string LEVEL_REVENGE_FINISHED_KEY = "LEVEL_REVENGE_FINISHED_KEY";
    public const string REVENGE_FINISHED_TIMES_KEY = "REVENGE_FINISHED_TIMES_KEY";

    public const int Pepper = 15;
    public const int Poop = 16;
    public const int Poison = 17;

    /// <summary>
    /// The first customer requests Poop, so brushData[16] supplies the icon, bottle, colour and
    /// effects. A request without an entry there would make that indexer throw.
    /// </summary>
    public static readonly IReadOnlyList<RevengePlayerData> PlayerData =
    [
        new("Player/VipBoy02", Poop, "I STOLE THIS PHONE. MAKE ME A CASE OR ELSE…", PrepareType.Spray),
        new("Player/VipGirl02", Pepper, "MAKE ME A CASE, BUT I'M NOT PAYING!", PrepareType.PopIt),
        new("Player/VipBoy02", Poison, "YOU'RE LUCKY I DON'T BURN YOUR STORE!", PrepareType.PopIt),
        new("Player/VipGirl02", Poop, "YOU SHOULD THANK ME FOR EVEN COMING HERE.", PrepareType.Spray),
        new("Player/VipBoy02", Pepper, "EVERYONE ELSE WAS CLOSED, I GUESS YOU’LL DO…", PrepareType.PopIt),
    ];

    /// <summary>
    /// Each key is repeated as its record's index, so change both together. Here readonly fixes
    /// only the reference; the dictionary's entries can still be altered at run time.
    /// </summary>
    public static readonly Dictionary<int, RevengeBrushData> brushData = new()
    {
        [Pepper] = new(Pepper, "UIs/revenge_icon_chili", "UIs/revenge_bottle_chili", new Color(1, 0, 0, 1), "Effect/face_lajiao", "Effect/pad_lajiao", "pepperSpray"),
        [Poop] = new(Poop, "UIs/revenge_icon_poo", "UIs/revenge_bottle_poo", new Color(0, 0, 1, 1), "Effect/face_bianbian", "Effect/pad_shit", "poopSpray"),
        [Poison] = new(Poison, "UIs/revenge_icon_poison", "UIs/revenge_bottle_poison", new Color(0, 1, 0, 1), "Effect/face_emo", "Effect/pad_duyao", ""),
    };

    public const string HumanCool = "Effect/human_cool";
    public const string HumanSmoke = "Effect/human_smoke";
    public const string HumanVomit = "Effect/human_vomit";

    public static readonly IReadOnlyList<string> endEffects = [HumanCool, HumanSmoke, HumanVomit];
}
