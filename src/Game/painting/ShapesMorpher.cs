using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>The acrylic shaping target's morph: the mesh filters it goes through, start, middle and end.</summary>
public sealed class ShapesMorpher : Component
{
    public List<MeshFilter> interpolatedMeshes = new();
}
