using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>Marks a page's data object; it carries nothing.</summary>
public sealed class LockPanelItemData : Component;
