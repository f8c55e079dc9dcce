/*
 * Bundles one phone's meshes, mesh filters and two strings as a read-only value; the constructor
 * stores its arguments unchecked, so a reader must test each mesh and filter for null.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The loaded assets of one phone model, as the painting and crafting steps use them.</summary>
public readonly struct PaintPhoneData
{
    public readonly Mesh? Mesh;
    public readonly Mesh? MarkPenMesh;
    public readonly Mesh? ScreenMesh;
    public readonly Mesh? MeshStart;
    public readonly MeshFilter? StartMeshFilter;
    public readonly MeshFilter? MidleMeshFilter;
    public readonly MeshFilter? EndMeshFilter;
    /// <summary>
    /// In a default(PaintPhoneData) the constructor never runs, so both strings are null despite
    /// their non-nullable type.
    /// </summary>
    public readonly string Sprite;
    public readonly string BumpTexture;

    /// <summary>
    /// Arguments of one type swap without a compile error, and sprite comes before meshStart,
    /// unlike the field order.
    /// </summary>
    public PaintPhoneData(Mesh? mesh, Mesh? markPenMesh, Mesh? screenMesh, string sprite, Mesh? meshStart,
        MeshFilter? startMeshFilter, MeshFilter? midleMeshFilter, MeshFilter? endMeshFilter, string bumpTexture)
    {
        Mesh = mesh;
        MarkPenMesh = markPenMesh;
        ScreenMesh = screenMesh;
        Sprite = sprite;
        MeshStart = meshStart;
        StartMeshFilter = startMeshFilter;
        MidleMeshFilter = midleMeshFilter;
        EndMeshFilter = endMeshFilter;
        BumpTexture = bumpTexture;
    }
}
