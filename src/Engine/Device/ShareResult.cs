namespace CaseStudio.Engine;

/// <summary>What a share request reports: whether the picture was shared, where to, and the file written.</summary>
public sealed record ShareResult(bool Shared, string Target, string? FilePath);
