using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The liquid glitters.</summary>
public sealed class GlitterConfig : Asset
{
    public List<GlitterData> Glitters = new();
}
