/*
 * Classes a customer as normal, VIP or boss, with fixed numeric values.
 */
namespace CaseStudio.Game.Data;

public enum CustomerType
{
    Normal = 0,
    VIP = 1,
    Boss = 2,
}
