/*
 * Wraps a list of GlitterData entries that starts empty, not null.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The liquid glitters.</summary>
public sealed class GlitterConfig : Asset
{
    public List<GlitterData> Glitters = new();
}
