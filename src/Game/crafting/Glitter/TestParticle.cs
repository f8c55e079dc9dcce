using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// On the glitter sparkles: every sparkle that lands on the case (or a decoration on it) leaves a
/// sequin there in the colour picked at that moment; each colour has its own material, drawn over
/// the colours before it.
/// </summary>
public sealed class TestParticle : Component
{
    public const int SequinLayer = 9;

    ParticleSystem? part;
    SceneObject? _particleTemplate;
    Material? _currentMaterial;
    int _colorsChangedAmount;
    int _made;

    public int ColorsChangedAmount => _colorsChangedAmount;
    public Material? CurrentMaterial => _currentMaterial;

    protected override void OnCreate()
    {
        _particleTemplate = Resources.Load<SceneObject>(Art.Tools.ToolTemplates.Sequin);
        _colorsChangedAmount = 0;
        BrushManager.GlitterColorChanged += OnColorChanged;
    }

    protected override void OnDestroyed()
    {
        BrushManager.GlitterColorChanged = (BrushManager.GlitterColorChanged - OnColorChanged) ?? (_ => { });
        if (part != null) part.Collided -= OnParticleCollision;
    }

    protected override void OnStart()
    {
        part = GetComponent<ParticleSystem>();
        if (part != null) part.Collided += OnParticleCollision;
        if (_currentMaterial == null) OnColorChanged(Color.White);
    }

    /// <summary>The picker has given the sparkles a new material: it is the sequins' from now on.</summary>
    public void OnColorChanged(Color newGlitterColor)
    {
        var box = BrushManager.Instance?.GlitterBox;
        if (!box.Exists()) return;
        _colorsChangedAmount++;
        _currentMaterial = box.Transform.FindChild(MLStringDefine.Squin_Single_Particle)?.SceneObject.GetComponent<MeshRenderer>()?.SharedMaterial;
        if (_currentMaterial == null) return;
        _currentMaterial.RenderQueue = 2001 + _colorsChangedAmount;
        // Sequins stand a hair proud of the case; the pen and stickers laid later must still cover them.
        _currentMaterial.DepthWrite = false;
    }

    void OnParticleCollision(ParticleSystem system, ParticleCollisionEvent hit) => Place(hit.Other, hit.Intersection);

    /// <summary>A sequin where a sparkle met <paramref name="other"/>, under the order's case model.</summary>
    public SceneObject? Place(SceneObject? other, Vector3 worldPoint)
    {
        if (other == null || _particleTemplate == null) return null;
        if (!other.Name.Contains("phone", StringComparison.Ordinal) && !other.Name.Contains("decoration", StringComparison.Ordinal)) return null;
        var parent = CaseModel();
        if (!parent.Exists()) return null;
        var sequin = LoadTool.Instantiate(_particleTemplate, parent.Transform, LoadTool.TransStayOption.Local);
        if (sequin == null) return null;
        sequin.Transform.LocalPosition = parent.Transform.InverseTransformPoint(worldPoint);
        sequin.Name = "Mesh_" + _made++;
        sequin.Layer = SequinLayer;
        sequin.Transform.LocalEulerAngles = new Vector3(Rand.Range(170, 190), Rand.Range(-20, 20), Rand.Range(0, 180));
        if (sequin.GetComponent<MeshRenderer>() is { } renderer) renderer.SharedMaterial = _currentMaterial;
        return sequin;
    }

    static SceneObject? CaseModel()
    {
        var stage = OrderStage.Current;
        return stage?.Maker switch
        {
            PrepareType.Spray or PrepareType.Injection or null => stage?.Phone_Glue,
            PrepareType.Acrylic => stage?.Phone_AcrylicModle,
            PrepareType.Marble => stage?.Phone_Marble,
            _ => null,
        };
    }
}
