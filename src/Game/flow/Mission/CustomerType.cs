namespace CaseStudio.Game;

/// <summary>Who brings the order; a boss is served as a normal customer with boss icons in the day row.</summary>
public enum CustomerType
{
    Normal = 0,
    VIP = 1,
    Boss = 2,
}
