/*
 * Lists the skin kinds, whose member names SkinSaveData turns into storage keys.
 */
namespace CaseStudio.Game.Data;

public enum SkinType
{
    Glue = 0,
    Table = 1,
    Dryer = 2,
}
