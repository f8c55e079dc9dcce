using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>A placeholder the scenes may carry; it does nothing.</summary>
public sealed class MaterialCloner : Component
{
}
