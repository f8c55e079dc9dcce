namespace CaseStudio.Game;

/// <summary>Stickers of a recorded case; holds nothing yet.</summary>
public sealed class StickersData;
