using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Players;

/// <summary>A button a player can see and press: what it says and where it is on the screen (pixels, Y up).</summary>
public sealed record ScreenButton(string Label, string Name, Rect Rect, Button Button)
{
    public override string ToString() => Label == Name ? $"[{Label}]" : $"[{Label} ({Name})]";

    /// <summary>The label or the object's name, compared without case.</summary>
    public bool Says(string word) =>
        string.Equals(Label, word, StringComparison.OrdinalIgnoreCase) || string.Equals(Name, word, StringComparison.OrdinalIgnoreCase);
}
