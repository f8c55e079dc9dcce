/*
 * The numbers are those of the keychain table's state column, so they must stay in step.
 */
namespace CaseStudio.Game.Data;

public enum KeychainState
{
    Free = 0,
    OpeningChest = 1,
    ShortTimed = 2,
}
