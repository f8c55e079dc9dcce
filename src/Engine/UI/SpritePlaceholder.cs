namespace CaseStudio.Engine;

public sealed partial class Sprite
{
    /// <summary>Set on a stand-in sprite for a path that has no builder: images write this label over it.</summary>
    public string? PlaceholderLabel { get; set; }
}
