using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Marks a tool or icon with the kind of wish it serves.</summary>
public sealed class StepType : Component
{
    public Species Species;
}
