using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The phone cases' stencil configuration: one set-up per phone model (by its old index), all with the
/// same seven designs, measured on the standard case (every model's back fills the same share of its
/// texture, so a layer's texel count holds for each).
/// </summary>
public static class StencilConfigTemplates
{
    public static void Register()
    {
        StencilTemplates.Register();
        Resources.Register(string.Format(StencilControl.ConfigPath, "PhoneStencilConfig"), Build);
        Resources.Register(string.Format(StencilControl.ConfigPath, "PhoneStencilConfig_group3"), Build);
    }

    static StencilConfig? _shared;

    internal static void ResetStatics() => _shared = null;

    static PhoneStencilConfig Build()
    {
        var shape = PhoneCaseShape.Standard;
        _shared ??= new StencilConfig
        {
            MaskPos = new System.Numerics.Vector3(0, 0, -0.01f),
            MaskScale = new System.Numerics.Vector3(1, 1, 0.1f),
            Stencils = StencilDesigns.Build(PhoneCaseMesh.Build(shape), shape.CornerRadius / shape.Width),
        };
        var config = new PhoneStencilConfig();
        var phones = LocalPhoneData.PhoneList;
        var count = phones.Count == 0 ? 1 : phones.Max(p => p.OldIndex) + 1;
        for (var i = 0; i < count; i++)
            config.PhoneStencils.Add(new PhoneStencil { PhoneName = phones.FirstOrDefault(p => p.OldIndex == i)?.ModelName ?? "", StencilConfig = _shared });
        return config;
    }
}
