using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>The earbud case's stencil configuration: one set-up with the seven designs, measured on the earbud case itself.</summary>
public static class AirPodStencilTemplates
{
    static PhoneStencilConfig? _config;

    internal static void ResetStatics() => _config = null;

    public static void Register()
    {
        StencilTemplates.Register();
        Resources.Register(AirPod_StencilControl.ConfigPath, Build);
    }

    static PhoneStencilConfig Build()
    {
        if (_config != null) return _config;
        var setUp = new StencilConfig
        {
            MaskPos = new System.Numerics.Vector3(0, 0, -0.01f),
            MaskScale = new System.Numerics.Vector3(1, 1, 0.1f),
            // The lid's outline is round: a wide corner keeps the paper inside it.
            Stencils = StencilDesigns.Build(AirPodCaseTemplates.Mesh, 0.45f),
        };
        _config = new PhoneStencilConfig();
        _config.PhoneStencils.Add(new PhoneStencil { PhoneName = "earbud", StencilConfig = setUp });
        return _config;
    }
}
