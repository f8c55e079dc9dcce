using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Carries the name of the decoration a reward template shows.</summary>
public sealed class DecorationNameTag : Component
{
    public string DecorationName = "";
}
