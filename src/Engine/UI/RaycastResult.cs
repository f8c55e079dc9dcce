using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>One thing under a screen point: a UI graphic, or a collider found by a raycaster on a camera.</summary>
public struct RaycastResult
{
    public SceneObject? Target;
    public Graphic? Graphic;
    public BaseRaycaster? Module;
    public float Distance;
    public Vector3 WorldPosition;
    public Vector3 WorldNormal;
    public Vector2 ScreenPosition;
    public int SortingOrder;

    /// <summary>Drawing depth inside its canvas (higher draws later, on top).</summary>
    public int Depth;

    public readonly bool IsValid => Target.Exists();
    public readonly bool IsUI => Graphic != null;
}
