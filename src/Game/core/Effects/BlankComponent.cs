using CaseStudio.Engine;

/// <summary>No behaviour: a marker that template files place on objects.</summary>
public class BlankComponent : Component;
