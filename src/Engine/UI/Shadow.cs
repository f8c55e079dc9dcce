using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>A copy of its graphic's mesh drawn behind it, moved and in one colour.</summary>
public class Shadow : Component, IMeshModifier
{
    [TemplateField] Color _effectColor = new(0, 0, 0, 0.5f);
    [TemplateField] Vector2 _effectDistance = new(1, -1);

    public Color EffectColor { get => _effectColor; set { _effectColor = value; Refresh(); } }
    public Vector2 EffectDistance { get => _effectDistance; set { _effectDistance = value; Refresh(); } }

    protected void SetDefaults(Color color, Vector2 distance)
    {
        _effectColor = color;
        _effectDistance = distance;
    }

    public virtual void ModifyMesh(UIMesh mesh)
    {
        if (!IsActiveAndEnabled) return;
        AddCopies(mesh, [_effectDistance]);
    }

    /// <summary>The copies keep their own colour against the graphic's: only the alpha is shared.</summary>
    protected void AddCopies(UIMesh mesh, ReadOnlySpan<Vector2> offsets)
    {
        var c = _effectColor;
        mesh.AddCopiesBehind(offsets, v => v with { Color = c with { A = c.A * v.Color.A }, AbsoluteColor = true });
    }

    void Refresh() => GetComponent<Graphic>()?.SetVerticesDirty();

    protected override void OnEnabled() => Refresh();
    protected override void OnDisabled() => Refresh();
}
