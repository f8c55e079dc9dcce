/*
 * Changes a transform's position by reading the whole vector, altering part of it and writing it
 * back, in world space through Position or relative to the parent through LocalPosition. The Set
 * forms replace a coordinate, while the Add forms shift it, so repeated Add calls build up. The
 * subtree methods destroy the direct children or pass a layer change on to TransformUtil.
 */
using System.Numerics;
using CaseStudio.Engine;

/// <summary>One coordinate of a position at a time, offsets, and whole-subtree operations on a transform.</summary>
public static class PellTransformExtensions
{
    /// <summary>
    /// Vector3 is a value type, so X cannot be assigned through the property; a changed copy has to
    /// be written back. From (1, 2, 3), Set_X(9) gives (9, 2, 3).
    /// </summary>
    public static void Set_X(this Transform trans, float x) => trans.Position = trans.Position with { X = x };
    public static void Set_Y(this Transform trans, float y) => trans.Position = trans.Position with { Y = y };
    public static void Set_Z(this Transform trans, float z) => trans.Position = trans.Position with { Z = z };

    public static void SetLocal_X(this Transform trans, float x) => trans.LocalPosition = trans.LocalPosition with { X = x };
    public static void SetLocal_Y(this Transform trans, float y) => trans.LocalPosition = trans.LocalPosition with { Y = y };
    public static void SetLocal_Z(this Transform trans, float z) => trans.LocalPosition = trans.LocalPosition with { Z = z };

    public static void Add_X(this Transform trans, float x) => trans.Position += new Vector3(x, 0, 0);
    public static void Add_Y(this Transform trans, float y) => trans.Position += new Vector3(0, y, 0);
    public static void Add_Z(this Transform trans, float z) => trans.Position += new Vector3(0, 0, z);

    public static void AddLocal_X(this Transform trans, float x) => trans.LocalPosition += new Vector3(x, 0, 0);
    public static void AddLocal_Y(this Transform trans, float y) => trans.LocalPosition += new Vector3(0, y, 0);
    public static void AddLocal_Z(this Transform trans, float z) => trans.LocalPosition += new Vector3(0, 0, z);

    public static void Add(this Transform trans, Vector3 add) => trans.Position += add;
    public static void AddLocal(this Transform trans, Vector3 offset) => trans.LocalPosition += offset;

    /// <summary>Asks for every direct child's destruction; they are still present and counted until the frame ends.</summary>
    public static void RemoveAllChildren(this Transform target)
    {
        // Loops over a copy, so changes to the child list cannot disturb the loop. Inactive
        // children are destroyed too, unlike in CCTool.RemoveAllChildren.
        foreach (var child in target.Children.ToArray()) EngineObject.Destroy(child.SceneObject);
    }

    public static void SetChildLayer(this Transform target, int layer) => TransformUtil.SetChildLayer(target, layer);

    public static void SetSelfAndChildLayer(this Transform target, int layer) => TransformUtil.SetSelfAndChildLayer(target, layer);
}
