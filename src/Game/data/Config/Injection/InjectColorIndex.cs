using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Marks a scene object with a colour index.</summary>
public sealed class InjectColorIndex : Component
{
    public int index;
}
