using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// Gives an injection area its own liquid material, measures the area's height range for the shader
/// and moves an invisible level plane with the fill, which the syringe's jet splashes on.
/// </summary>
public sealed class MatCloner : Component
{
    public const string PlaneName = "Plane";

    public bool Rotate;
    public bool Completed;
    public Material? material;
    public SceneObject? plan;
    public float maxZ, minZ;
    public Vector3 temp, tempMin;
    public float fill;

    protected override void OnStart() => SetUp();

    public void SetUp()
    {
        if (Completed) return;
        ReverseMesh();
        SetMat();
        var vertices = GetComponent<MeshFilter>()?.SharedMesh?.Vertices ?? [];
        maxZ = minZ = 0;
        temp = tempMin = Vector3.Zero;
        for (var i = 1; i < vertices.Length; i++)
        {
            var v = vertices[i];
            if (v.Z > maxZ) { temp = v; maxZ = v.Z; }
            if (v.Z < minZ) { tempMin = v; minZ = v.Z; }
        }
        temp = Transform.TransformPoint(temp);
        tempMin = Transform.TransformPoint(tempMin);
        plan = SceneObject.Create(PlaneName, Transform);
        plan.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Plane(1f, 1);
        plan.AddComponent<MeshRenderer>().Enabled = false;
        plan.AddComponent<MeshCollider>();
        plan.Transform.EulerAngles = new Vector3(45, 0, 0);
        Log.Debug($"{SceneObject.Name} {Transform.Position} {temp} {tempMin}");
        material = GetComponent<MeshRenderer>()?.SharedMaterial;
        var h = MathF.Abs(maxZ - minZ) / 2f;
        material?.SetFloat(LiquidProps.Max, 0.5f + h);
        material?.SetFloat(LiquidProps.Min, 0.5f - h);
        Completed = true;
    }

    /// <summary>An inside-out copy of the mesh as the area's inner collider.</summary>
    public void ReverseMesh()
    {
        var source = GetComponent<MeshFilter>()?.SharedMesh;
        if (source == null) return;
        var child = SceneObject.Create(Crafting.ReverseMesh.ChildName, Transform);
        var tris = source.Triangles;
        var mesh = new Mesh(Crafting.ReverseMesh.ChildName) { Vertices = source.Vertices, Triangles = tris };
        mesh.RecalculateNormals();
        for (var i = 0; i + 2 < tris.Length; i += 3) (tris[i], tris[i + 2]) = (tris[i + 2], tris[i]);
        mesh.Triangles = tris;
        child.AddComponent<MeshCollider>().SharedMesh = mesh;
    }

    /// <summary>The area starts empty, in a material of its own.</summary>
    public void SetMat()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer?.SharedMaterial is not { } shared) return;
        shared.SetFloat(LiquidProps.FillAmount, -0.01f);
        renderer.SharedMaterial = new Material(shared) { Name = "Liquid" };
    }

    protected override void OnUpdate()
    {
        if (!Completed || material == null) return;
        if (Rotate)
        {
            var e = Transform.EulerAngles;
            material.SetFloat(LiquidProps.Anglex, e.X - 90);
            material.SetFloat(LiquidProps.Angley, e.Y);
            material.SetFloat(LiquidProps.Anglez, e.Z);
        }
        fill = Math.Clamp(material.GetFloat(LiquidProps.FillAmount), 0f, 1f);
        // The plane reaches the top of the area at half fill; the drawn level follows it.
        material.SetFloat(LiquidProps.Level, Math.Clamp(2 * fill, 0f, 1f));
        if (plan.Exists()) plan.Transform.Position = new Vector3(temp.X, temp.Y + 2 * fill * (tempMin.Y - temp.Y) - 0.0015f, temp.Z);
    }
}
