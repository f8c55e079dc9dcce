using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>Gives the case material the bump texture of the order's phone model.</summary>
public sealed class Bump : Component
{
    public const string BumpProperty = "_Bump";

    public Material? _SelfMaterial;
    public Texture? phone01, phone02, phone03, phone04, phone05, phone06, phone07, phone08, phone09;

    protected override void OnStart()
    {
        _SelfMaterial = SceneObject.GetComponent<MeshRenderer>()?.GetMaterial(0);
        if (_SelfMaterial == null) return;
        _SelfMaterial.EnableKeyword(BumpProperty);
        _SelfMaterial.SetTexture(BumpProperty, ForPhone(OrderStage.Current?.PhoneIndex ?? 0));
    }

    /// <summary>Phone models 1 to 8 have their own texture; any other index takes the first model's.</summary>
    public Texture? ForPhone(int index) => index switch
    {
        1 => phone02,
        2 => phone03,
        3 => phone04,
        4 => phone05,
        5 => phone06,
        6 => phone07,
        7 => phone08,
        8 => phone09,
        _ => phone01,
    };
}
