namespace CaseStudio.Engine.UI;

/// <summary>Shades its graphic from one colour at the bottom to another at the top (a backdrop with no texture to sample).</summary>
public sealed class VerticalGradient : Component, IMeshModifier
{
    public Color Top = Color.White;
    public Color Bottom = Color.White;

    public void ModifyMesh(UIMesh mesh)
    {
        if (!IsActiveAndEnabled || RectTransform is not { } rt) return;
        var r = rt.Rect;
        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var v = mesh.Vertices[i];
            var t = r.Height <= 0 ? 0 : (v.Position.Y - r.Y) / r.Height;
            v.Color *= Color.Lerp(Bottom, Top, t);
            mesh.SetVertex(i, v);
        }
    }
}
