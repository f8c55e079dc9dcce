using System.Numerics;
using CaseStudio.Engine;

namespace ZB.Core;

public static class TransformUtil
{
    /// <summary>How an object is placed under a new parent.</summary>
    public enum StayOption
    {
        /// <summary>Position, rotation and scale are taken as local values under the parent.</summary>
        Local = 0,
        /// <summary>The world position, rotation and scale are kept.</summary>
        World = 1,
        /// <summary>As Local, then local position zero, no rotation, scale one.</summary>
        Reset = 2,
    }

    public static void SetPosX(Transform trans, float x) => trans.Position = trans.Position with { X = x };
    public static void SetPosY(Transform trans, float y) => trans.Position = trans.Position with { Y = y };
    public static void SetPosZ(Transform trans, float z) => trans.Position = trans.Position with { Z = z };

    public static void SetLocalPosX(Transform trans, float x) => trans.LocalPosition = trans.LocalPosition with { X = x };
    public static void SetLocalPosY(Transform trans, float y) => trans.LocalPosition = trans.LocalPosition with { Y = y };
    public static void SetLocalPosZ(Transform trans, float z) => trans.LocalPosition = trans.LocalPosition with { Z = z };

    public static void AddPosX(Transform trans, float x) => trans.Position += new Vector3(x, 0, 0);
    public static void AddPosY(Transform trans, float y) => trans.Position += new Vector3(0, y, 0);
    public static void AddPosZ(Transform trans, float z) => trans.Position += new Vector3(0, 0, z);

    public static void AddLocalPosX(Transform trans, float x) => trans.LocalPosition += new Vector3(x, 0, 0);
    public static void AddLocalPosY(Transform trans, float y) => trans.LocalPosition += new Vector3(0, y, 0);
    public static void AddLocalPosZ(Transform trans, float z) => trans.LocalPosition += new Vector3(0, 0, z);

    /// <summary>Destroys every direct child's scene object; the engine removes them at the end of the frame.</summary>
    public static void RemoveAllChildren(Transform trans)
    {
        foreach (var child in trans.Children.ToArray()) EngineObject.Destroy(child.SceneObject);
    }

    /// <summary>Sets the layer of every descendant, depth first; <paramref name="trans"/> keeps its own.</summary>
    public static void SetChildLayer(Transform trans, int layer)
    {
        foreach (var child in trans.Children)
        {
            child.SceneObject.Layer = layer;
            SetChildLayer(child, layer);
        }
    }

    public static void SetSelfAndChildLayer(Transform trans, int layer)
    {
        trans.SceneObject.Layer = layer;
        SetChildLayer(trans, layer);
    }

    public static void SetParent(Transform trans, Transform? parent, StayOption stayOption = StayOption.Local)
    {
        trans.SetParent(parent, stayOption == StayOption.World);
        if (stayOption == StayOption.Reset) Reset(trans);
    }

    public static void Reset(Transform trans)
    {
        trans.LocalPosition = Vector3.Zero;
        trans.LocalRotation = Quaternion.Identity;
        trans.LocalScale = Vector3.One;
    }
}
