using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>Where the earbud stencil designs come from; read afresh on every use.</summary>
public sealed class AirPod_StencilControl : SingletonTool<AirPod_StencilControl>
{
    public const string ConfigPath = "AirPod_Stencil/AirPod_StencilConfig";

    public override void Init() { }

    public PhoneStencilConfig? AirPod_StencilConfig => Resources.Load<PhoneStencilConfig>(ConfigPath);
}
