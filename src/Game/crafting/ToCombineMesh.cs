using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>Marks the acrylic case model whose meshes are combined when it is finished.</summary>
public sealed class ToCombineMesh : Component
{
}
