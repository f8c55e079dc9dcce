namespace CaseStudio.Game.Data;

/// <summary>Stickers of a recorded case; holds nothing yet.</summary>
public sealed class StickersData;
