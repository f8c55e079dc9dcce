using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Stencil set-ups, one per phone model.</summary>
public sealed class PhoneStencilConfig : Asset
{
    public List<PhoneStencil> PhoneStencils = new();
}
