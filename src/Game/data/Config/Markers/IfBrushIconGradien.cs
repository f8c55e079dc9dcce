using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Marks a brush icon with its colour index (negative for a gradient).</summary>
public sealed class IfBrushIconGradien : Component
{
    public int Index;
}
