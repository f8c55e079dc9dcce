using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>Gives a model an inside-out copy of its mesh as a collider, which the sticker casts treat as off the case.</summary>
public sealed class ReverseMesh : Component
{
    public const string ChildName = "ReverseMesh";

    protected override void OnStart() => ReverseTheMesh();

    public void ReverseTheMesh()
    {
        var source = GetComponent<MeshFilter>()?.SharedMesh;
        if (source == null) return;
        var child = SceneObject.Create(ChildName, Transform);
        var mesh = new Mesh(ChildName) { Vertices = source.Vertices };
        var tris = source.Triangles;
        mesh.Triangles = tris;
        mesh.RecalculateNormals();
        for (var i = 0; i + 2 < tris.Length; i += 3) (tris[i], tris[i + 2]) = (tris[i + 2], tris[i]);
        mesh.Triangles = tris;
        child.AddComponent<MeshCollider>().SharedMesh = mesh;
    }
}
