/*
 * Lets the helpers of TransformUtil be called on a transform, passing the arguments straight on.
 * The Pos methods work on the world position and the LocalPos methods on the position under the
 * parent; Set replaces one coordinate, Add shifts it.
 */
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>The operations of <see cref="TransformUtil"/> as methods of a transform.</summary>
public static class TransformExtensions
{
    public static void SetPosX(this Transform trans, float x) => TransformUtil.SetPosX(trans, x);
    public static void SetPosY(this Transform trans, float y) => TransformUtil.SetPosY(trans, y);
    public static void SetPosZ(this Transform trans, float z) => TransformUtil.SetPosZ(trans, z);
    public static void SetLocalPosX(this Transform trans, float x) => TransformUtil.SetLocalPosX(trans, x);
    public static void SetLocalPosY(this Transform trans, float y) => TransformUtil.SetLocalPosY(trans, y);
    public static void SetLocalPosZ(this Transform trans, float z) => TransformUtil.SetLocalPosZ(trans, z);
    public static void AddPosX(this Transform trans, float x) => TransformUtil.AddPosX(trans, x);
    public static void AddPosY(this Transform trans, float y) => TransformUtil.AddPosY(trans, y);
    public static void AddPosZ(this Transform trans, float z) => TransformUtil.AddPosZ(trans, z);
    public static void AddLocalPosX(this Transform trans, float x) => TransformUtil.AddLocalPosX(trans, x);
    public static void AddLocalPosY(this Transform trans, float y) => TransformUtil.AddLocalPosY(trans, y);
    public static void AddLocalPosZ(this Transform trans, float z) => TransformUtil.AddLocalPosZ(trans, z);
    /// <summary>
    /// Destruction completes at the end of the frame, so code running before then should not count
    /// on the children being gone.
    /// </summary>
    public static void RemoveAllChildren(this Transform trans) => TransformUtil.RemoveAllChildren(trans);
    public static void SetChildLayer(this Transform trans, int layer) => TransformUtil.SetChildLayer(trans, layer);
    public static void SetSelfAndChildLayer(this Transform trans, int layer) => TransformUtil.SetSelfAndChildLayer(trans, layer);

    /// <summary>
    /// With Local, an object at local (1, 0, 0) put under an unrotated, unscaled parent at (5, 0,
    /// 0) lands at world (6, 0, 0); World would leave it where it was.
    /// </summary>
    public static void SetParent(this Transform trans, Transform? parent, TransformUtil.StayOption stayOption = TransformUtil.StayOption.Local) =>
        TransformUtil.SetParent(trans, parent, stayOption);

    public static void Reset(this Transform trans) => TransformUtil.Reset(trans);
}
