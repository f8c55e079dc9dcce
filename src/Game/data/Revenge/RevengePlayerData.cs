namespace CaseStudio.Game.Data;

/// <summary>One revenge customer: the model, the colour the bubble asks for, the speech and the technique.</summary>
public sealed record RevengePlayerData(string templatePath, int customerRequest, string des, PrepareType prepareType);
