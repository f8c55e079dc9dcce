using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Marks a part of the pop-it model as painted or played.</summary>
public sealed class PopItGroup : Component
{
    public Group curGroup;

    public Group CurGroup => curGroup;

    public enum Group
    {
        PopItPaint = 0,
        PopItPlay = 1,
    }
}
