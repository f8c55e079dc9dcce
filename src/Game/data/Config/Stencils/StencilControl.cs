namespace CaseStudio.Game.Data;

/// <summary>Where the phone-case stencil designs come from; read afresh on every use.</summary>
public sealed class StencilControl : SingletonTool<StencilControl>
{
    public const string ConfigFolder = "LiveOps_2/Config/{0}";
    public const string ConfigName = "PhoneStencilConfig";
    public const string Group3Name = "PhoneStencilConfig_group3";

    public override void Init() { }

    public PhoneStencilConfig? PhoneStencilConfig =>
        Resources.Load<PhoneStencilConfig>(string.Format(ConfigFolder, GameSettingPrefs.Group_3 ? Group3Name : ConfigName));
}
