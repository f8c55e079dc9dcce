/*
 * Plain record of one painted case, kept in PlayerRecoder's list; it enforces no rules itself.
 */
namespace CaseStudio.Game.SideModes;

/// <summary>One painted case.</summary>
public sealed class PaintedPhoneInfo
{
    public int DayIndex;
    public int Index;
    public int StarNum;
    public string UniquelyIdentifies = "";
    public string PaintPhoneName = "";
    public bool UseDecoration;
    public bool ColorUsed;
    public bool ColorRequired;
}
