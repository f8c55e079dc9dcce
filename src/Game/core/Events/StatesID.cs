/// <summary>The analytics state ids of the steps; 16 (crossbody strap) and 17 (old paint removal) have no name.</summary>
public enum StatesID
{
    VipSelect = 0,
    Glue = 1,
    Spray = 2,
    Acrylic = 3,
    Glitter = 4,
    Decoration = 5,
    BonusDecorations = 6,
    Inject = 7,
    Tilt = 8,
    Dry = 9,
    GLITTERINJECTION = 10,
    Marble = 11,
    PopIt = 12,
    mudCleaning = 13,
    ChargingPortCleaning = 14,
    precleaning = 15,
}
