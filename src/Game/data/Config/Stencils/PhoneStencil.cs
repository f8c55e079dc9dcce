using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One phone model's stencil set-up.</summary>
public sealed class PhoneStencil
{
    public string PhoneName = "";
    public StencilConfig? StencilConfig;
}
