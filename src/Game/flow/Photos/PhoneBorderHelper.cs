using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The world bounds of the current case model, which the photograph is framed on.</summary>
public static class PhoneBorderHelper
{
    /// <summary>The case's bounds with their extents corrected for the ancestors' scale; adds a box collider of that size.</summary>
    public static Bounds CalculateScreenShootRect(Transform transform)
    {
        var renderers = GetAllMeshRenderer();
        var bounds = renderers.Count > 0 ? renderers[0].Bounds : new Bounds(transform.Position, Vector3.Zero);
        for (var i = 1; i < renderers.Count; i++) bounds.Encapsulate(renderers[i].Bounds);
        var scale = GetParentScale(transform);
        bounds.Extents = new Vector3(Divide(bounds.Extents.X, scale.X), Divide(bounds.Extents.Y, scale.Y), Divide(bounds.Extents.Z, scale.Z));
        var box = transform.SceneObject.AddComponent<BoxCollider>();
        box.Center = bounds.Center;
        box.Size = bounds.Extents * 2f;
        return bounds;
    }

    /// <summary>The mesh renderers of the present case models, their bounds fresh, in the order glue, acrylic, marble, pop-it.</summary>
    public static List<Renderer> GetAllMeshRenderer()
    {
        var list = new List<Renderer>();
        var phones = PhoneManager.Instance;
        if (phones != null)
        {
            Add(list, phones.Phone_Glue);
            Add(list, phones.Phone_AcrylicModle);
            Add(list, phones.Phone_Marble);
        }
        var popIt = StepPopItBase.GetInstance().popItPaint;
        if (MissionManager.Instance?.PrepareType == PrepareType.PopIt && popIt.Count > 0) Add(list, popIt[0]);
        return list;
    }

    /// <summary>The product of the local scales of every ancestor (not the transform's own).</summary>
    public static Vector3 GetParentScale(Transform transform)
    {
        var scale = Vector3.One;
        for (var t = transform.Parent; t != null; t = t.Parent) scale *= t.LocalScale;
        return scale;
    }

    public static void GetDecorationRenderer(SceneObject go, List<SkinnedMeshRenderer> list)
    {
        foreach (var r in go.GetComponentsInChildren<SkinnedMeshRenderer>(true))
        {
            list.Add(r);
            Log.Error("Skin mesh renders : " + r.Name);
        }
    }

    static void Add(List<Renderer> list, SceneObject? model)
    {
        if (!model.Exists() || model.GetComponent<MeshRenderer>() is not { } renderer) return;
        model.GetComponent<MeshFilter>()?.SharedMesh?.RecalculateBounds();
        list.Add(renderer);
    }

    static float Divide(float v, float by) => MathF.Abs(by) < 1e-6f ? v : v / by;
}
