namespace CaseStudio.Engine;

/// <summary>Holds the mesh a renderer on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    [TemplateField] Mesh? _mesh;
    bool _own;

    public Mesh? SharedMesh
    {
        get => _mesh.Exists() ? _mesh : null;
        set { _mesh = value; _own = false; }
    }

    /// <summary>This filter's own copy of the mesh, made on first use, for editing vertices.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (!_mesh.Exists()) return null;
            if (!_own)
            {
                _mesh = _mesh.Copy();
                _own = true;
            }
            return _mesh;
        }
        set { _mesh = value; _own = true; }
    }
}
