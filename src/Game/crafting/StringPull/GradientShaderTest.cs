/*
 * Measures the lowest and highest vertex of the object's mesh each frame and passes both to its
 * material, so a gradient can span the mesh as it changes shape.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>Feeds a gradient material the vertical extent of its mesh, in object space, every frame.</summary>
public sealed class GradientShaderTest : Component
{
    public Renderer? m_Renderer;
    public Material? m_material;
    public Mesh? m_mesh;
    public float maxY, minY;

    protected override void OnStart() => Init();

    public void SetRender(Renderer renderer) => m_Renderer = renderer;

    public void Init()
    {
        m_Renderer ??= GetComponent<Renderer>();
        if (m_Renderer == null) return;
        m_material ??= m_Renderer.Material;
        if (m_Renderer is SkinnedMeshRenderer skinned)
        {
            // One mesh is reused for every bake; baking again each frame makes the extent follow
            // the current pose.
            m_mesh ??= new Mesh("GradientBake");
            skinned.BakeMesh(m_mesh);
        }
        else m_mesh ??= GetComponent<MeshFilter>()?.SharedMesh;
    }

    protected override void OnUpdate()
    {
        // Repeated each frame to refresh the bake; references already found are kept.
        Init();
        if (m_mesh == null || m_material == null || m_mesh.VertexCount == 0) return;
        var v = m_mesh.Vertices;
        maxY = v.Max(p => p.Y);
        minY = v.Min(p => p.Y);
        m_material.SetFloat("_MaxPosY", maxY);
        m_material.SetFloat("_MinPosY", minY);
        m_material.SetFloat("_CenerPosY", 0);
    }
}
