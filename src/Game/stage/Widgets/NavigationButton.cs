using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>The bubble's link to the matching tool; the steps set what it points at.</summary>
public sealed class NavigationButton : Component
{
    public Species Species;
    public Color Color;
    public string Id = "";
}
