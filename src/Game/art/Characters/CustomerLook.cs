using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Characters;

public enum HairStyle { Bob, Ponytail, Buns, Long, Short, Spiky, Curly }
public enum Outfit { Dress, TopAndSkirt, Hoodie, ShirtAndTrousers }
public enum Accessory { None, Glasses, Bow, Cap, Headband, Sunglasses, Earrings }

/// <summary>How one kind of customer looks: skin, hair, clothes and one accessory; VIPs carry a crown point.</summary>
public sealed record CustomerLook(
    string Path,
    Color Skin,
    HairStyle Hair,
    Color HairColor,
    Outfit Outfit,
    Color Top,
    Color Bottom,
    Color Shoes,
    Accessory Accessory,
    Color AccessoryColor,
    bool IsVip = false)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public bool WearsTrousers => Outfit is Outfit.ShirtAndTrousers or Outfit.Hoodie;
}
