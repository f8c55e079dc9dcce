namespace CaseStudio.Game.SideModes;

/// <summary>The weekly calendar pop-up's named parts.</summary>
public sealed class SevenDaySign : CycleSignParts
{
}
