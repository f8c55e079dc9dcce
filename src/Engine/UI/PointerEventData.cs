using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>What a pointer handler is told: where the pointer is and was, and what it pressed, drags and hovers.</summary>
public sealed class PointerEventData
{
    public int PointerId;
    public int Button;

    /// <summary>Screen pixels, origin at the bottom left.</summary>
    public Vector2 Position;

    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 Delta;
    public Vector2 PressPosition;
    public Vector2 ScrollDelta;

    public SceneObject? PointerEnter;
    public SceneObject? PointerPress;
    public SceneObject? RawPointerPress;
    public SceneObject? PointerDrag;
    public SceneObject? PointerClick;
    public readonly List<SceneObject> Hovered = new();

    public RaycastResult PointerCurrentRaycast;
    public RaycastResult PointerPressRaycast;

    public bool Dragging;
    public bool EligibleForClick;
    public bool UseDragThreshold = true;
    public int ClickCount;
    public float ClickTime;

    public bool Used { get; private set; }
    public void Use() => Used = true;
    internal void Reset() => Used = false;

    /// <summary>True while the pointer has moved since the last frame.</summary>
    public bool IsPointerMoving => Delta.LengthSquared() > 0f;
}
