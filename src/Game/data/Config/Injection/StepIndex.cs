using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Marks a scene object with a step number.</summary>
public sealed class StepIndex : Component
{
    public int StepNum;
}
