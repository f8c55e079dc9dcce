using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>Where the phone cases' stencil designs come from: the third A/B group has its own set; read afresh on every use.</summary>
public sealed class StencilControl : SingletonTool<StencilControl>
{
    public const string ConfigPath = "LiveOps_2/Config/{0}";

    public override void Init() { }

    public PhoneStencilConfig? PhoneStencilConfig =>
        Resources.Load<PhoneStencilConfig>(string.Format(ConfigPath, GameSettingPrefs.Group_3 ? "PhoneStencilConfig_group3" : "PhoneStencilConfig"));
}
