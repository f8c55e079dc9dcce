/*
 * Skin rows give these by exact name or number, so renaming a member can break reading.
 */
namespace CaseStudio.Game.Data;

public enum Rarity
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
}
