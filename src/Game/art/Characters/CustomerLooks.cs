/*
 * Lists the looks from which CustomerBuilder can build figures, grouped by the role they play in
 * the game. Each entry fills the CustomerLook record by position: path, skin, hair style and
 * colour, outfit, top, bottom, shoes, accessory and its colour. The part of the path after the
 * last slash becomes the name of the built object. Colours are parsed from text once, when the
 * class initialises.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Characters;

/// <summary>The seven normal customers and the two VIPs, each told apart by hair, clothes and colour.</summary>
public static class CustomerLooks
{
    /// <summary>
    /// Text that does not parse becomes magenta instead of throwing, so a mistyped colour shows up
    /// on the figure rather than stopping the class from initialising.
    /// </summary>
    static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : Color.Magenta;

    /// <summary>
    /// Skin tones shared by the lists below. They must stay above the arrays: static fields
    /// initialise in textual order, and an array placed earlier would read unset colours.
    /// </summary>
    static readonly Color Light = Hex("#F6D3B8"), Warm = Hex("#E8B48E"), Tan = Hex("#C98E63"), Deep = Hex("#8D5A3B");

    /// <summary>
    /// For a Dress the builder colours the skirt from the top and the legs from the skin, so the
    /// bottom colour, repeated here, has no effect. A Hoodie counts as trousers, which gives
    /// Girl_04 covered legs and the broader torso.
    /// </summary>
    public static readonly CustomerLook[] Normal =
    [
        new("Player/Girl_01", Light, HairStyle.Bob, Hex("#5A3825"), Outfit.Dress, Hex("#FF8FA3"), Hex("#FF8FA3"), Hex("#FFFFFF"), Accessory.Bow, Hex("#FFFFFF")),
        new("Player/Girl_02", Warm, HairStyle.Ponytail, Hex("#F2C14E"), Outfit.TopAndSkirt, Hex("#7FD6C2"), Hex("#3E5C9A"), Hex("#F4F1EA"), Accessory.None, Color.White),
        new("Player/Girl_03", Deep, HairStyle.Buns, Hex("#1E1A1D"), Outfit.TopAndSkirt, Hex("#FFD166"), Hex("#B07BE8"), Hex("#5B3A8A"), Accessory.Earrings, Hex("#FFD700")),
        new("Player/Girl_04", Light, HairStyle.Long, Hex("#C8553D"), Outfit.Hoodie, Hex("#A0C4FF"), Hex("#4A4E69"), Hex("#FFFFFF"), Accessory.Glasses, Hex("#2D2A32")),
        new("Player/Boy_01", Tan, HairStyle.Short, Hex("#2B1B12"), Outfit.ShirtAndTrousers, Hex("#F28C28"), Hex("#2F4858"), Hex("#3B3B3B"), Accessory.Cap, Hex("#2A9D8F")),
        new("Player/Boy_02", Light, HairStyle.Spiky, Hex("#E9C46A"), Outfit.Hoodie, Hex("#6BCB77"), Hex("#264653"), Hex("#FFFFFF"), Accessory.None, Color.White),
        new("Player/Boy_03", Deep, HairStyle.Curly, Hex("#111111"), Outfit.ShirtAndTrousers, Hex("#E76F51"), Hex("#F4E3C1"), Hex("#6D4C3D"), Accessory.Headband, Hex("#FFFFFF")),
    ];

    /// <summary>
    /// IsVip makes the builder add the crown point above the head. The Revenge looks leave it false
    /// despite their Vip paths, so they get none.
    /// </summary>
    public static readonly CustomerLook[] Vip =
    [
        new("Player/VipGirl_01", Warm, HairStyle.Long, Hex("#F5E6A8"), Outfit.Dress, Hex("#9B5DE5"), Hex("#9B5DE5"), Hex("#FFD700"), Accessory.Sunglasses, Hex("#1A1A1A"), IsVip: true),
        new("Player/VipBoy_01", Tan, HairStyle.Short, Hex("#3A2618"), Outfit.ShirtAndTrousers, Hex("#1D3557"), Hex("#111827"), Hex("#C9A227"), Accessory.Sunglasses, Hex("#1A1A1A"), IsVip: true),
    ];

    /// <summary>The rude customers who come in a VIP's place: dark clothes, a scowl's cap or hood.</summary>
    public static readonly CustomerLook[] Revenge =
    [
        new("Player/VipBoy02", Light, HairStyle.Spiky, Hex("#2B2B2B"), Outfit.Hoodie, Hex("#3D3D46"), Hex("#1F1F24"), Hex("#B23A48"), Accessory.Cap, Hex("#B23A48")),
        new("Player/VipGirl02", Tan, HairStyle.Ponytail, Hex("#7A1F2B"), Outfit.Hoodie, Hex("#4A2C3F"), Hex("#1F1F24"), Hex("#7A1F2B"), Accessory.Sunglasses, Hex("#1A1A1A")),
    ];

    /// <summary>The auction's bidders besides the two VIPs: smartly dressed, each in a colour of their own.</summary>
    public static readonly CustomerLook[] Bidders =
    [
        new("Player/Qlt_girl_a", Light, HairStyle.Buns, Hex("#D9A066"), Outfit.Dress, Hex("#2EC4B6"), Hex("#2EC4B6"), Hex("#FFFFFF"), Accessory.Earrings, Hex("#C0C0C0")),
        new("Player/Qlt_girl_b", Deep, HairStyle.Long, Hex("#2A1B14"), Outfit.Dress, Hex("#EF476F"), Hex("#EF476F"), Hex("#1A1A1A"), Accessory.Bow, Hex("#FFD166")),
        new("Player/Qlt_girl_c", Warm, HairStyle.Bob, Hex("#8E3B46"), Outfit.TopAndSkirt, Hex("#FFFFFF"), Hex("#118AB2"), Hex("#073B4C"), Accessory.Glasses, Hex("#8E3B46")),
        new("Player/QltGirlA_01", Tan, HairStyle.Ponytail, Hex("#111111"), Outfit.TopAndSkirt, Hex("#F4A261"), Hex("#264653"), Hex("#FFFFFF"), Accessory.Headband, Hex("#E76F51")),
        new("Player/QltBoyA_01", Light, HairStyle.Curly, Hex("#A0522D"), Outfit.ShirtAndTrousers, Hex("#8338EC"), Hex("#22223B"), Hex("#1A1A1A"), Accessory.Glasses, Hex("#22223B")),
        new("Player/QltBoyA_02", Deep, HairStyle.Short, Hex("#0D0D0D"), Outfit.ShirtAndTrousers, Hex("#06D6A0"), Hex("#F1FAEE"), Hex("#6D4C3D"), Accessory.None, Color.White),
        new("Player/QltGirlA_02", Light, HairStyle.Long, Hex("#E8D5B7"), Outfit.TopAndSkirt, Hex("#3A86FF"), Hex("#FFBE0B"), Hex("#FFFFFF"), Accessory.Sunglasses, Hex("#1A1A1A")),
    ];

    /// <summary>
    /// A lazy chain, walked afresh on each enumeration, in the order normal, VIP, revenge, bidders:
    /// 7 + 2 + 2 + 7 = 18 looks.
    /// </summary>
    public static IEnumerable<CustomerLook> All => Normal.Concat(Vip).Concat(Revenge).Concat(Bidders);
}
