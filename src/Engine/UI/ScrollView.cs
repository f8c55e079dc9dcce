/*
 * Scrolls by changing the content's anchored position, from drags, the wheel, inertia or a
 * normalised value. Drag events set the position directly, while OnLateUpdate measures the drag's
 * speed, then coasts or pulls back once the drag is over. Both rely on Offset, which compares the
 * content's bounds with the view's in the view's local space and returns the move that would close
 * any gap. Changes are reported only from OnLateUpdate, by comparison with the state saved at the
 * last report.
 */
using System.Numerics;

namespace CaseStudio.Engine.UI;

public enum MovementType { Unrestricted, Elastic, Clamped }

/// <summary>
/// Moves its content inside a viewport by drags (its own or forwarded ones) and the wheel, with
/// inertia after release and an elastic pull back inside the bounds. Reports a normalised position
/// (0 to 1 per axis: left and bottom are 0) whenever it changes.
/// </summary>
public sealed class ScrollView : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? Content;
    public RectTransform? Viewport;
    public bool Horizontal = true;
    public bool Vertical = true;
    public MovementType MovementType = MovementType.Elastic;
    public float Elasticity = 0.1f;
    public bool Inertia = true;
    public float DecelerationRate = 0.135f;
    public float ScrollSensitivity = 40f;
    public Vector2 Velocity;
    public readonly UIEvent<Vector2> OnValueChanged = new();

    bool _dragging;
    Vector2 _pointerStart;
    Vector2 _contentStart;
    Vector2 _previous;
    Rect _previousView, _previousContent;

    /// <summary>
    /// Without a separate viewport, the component's own rectangle serves as the view.
    /// </summary>
    RectTransform? View => Viewport ?? RectTransform;

    public bool IsDragging => _dragging;

    /// <summary>Stops the inertial movement.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData e) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (!IsActiveAndEnabled || Content == null || View is not { } view) return;
        // From where the finger went down, so the content stays under it past the drag threshold.
        if (!view.ScreenToLocal(e.PressPosition, out _pointerStart)) return;
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || !IsActiveAndEnabled || Content == null || View is not { } view) return;
        if (!view.ScreenToLocal(e.Position, out var local)) return;
        // Measured from the start of the drag rather than from the last position, so the elastic
        // resistance below does not build up from event to event.
        var pos = _contentStart + (local - _pointerStart);
        var offset = Offset(pos - Content.AnchoredPosition);
        // Brings the content back to the bounds; in Elastic mode a reduced part of the overshoot
        // is then put back.
        pos += offset;
        if (MovementType == MovementType.Elastic)
        {
            var size = view.Rect.Size;
            if (offset.X != 0) pos.X -= Rubber(offset.X, size.X);
            if (offset.Y != 0) pos.Y -= Rubber(offset.Y, size.Y);
        }
        SetContent(pos);
    }

    /// <summary>
    /// Velocity is left as it is, so OnLateUpdate can let the content coast from the drag's last
    /// speed.
    /// </summary>
    public void OnEndDrag(PointerEventData e) => _dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        var wheel = e.ScrollDelta.Y;
        var pos = Content.AnchoredPosition;
        // The vertical wheel drives the horizontal axis only when vertical scrolling is off.
        if (Vertical) pos.Y -= wheel * ScrollSensitivity;
        else if (Horizontal) pos.X += wheel * ScrollSensitivity;
        // Elastic content may overshoot here; OnLateUpdate pulls it back.
        if (MovementType == MovementType.Clamped) pos += Offset(pos - Content.AnchoredPosition);
        SetContent(pos);
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (Content == null || View == null) return;
        var dt = Time.UnscaledDeltaTime;
        // With no further move, this is how far the content lies out of bounds now.
        var offset = Offset(Vector2.Zero);
        // Skipped during a drag, so that the pull back does not work against the pointer.
        if (!_dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero) && dt > 0)
        {
            var pos = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var v = axis == 0 ? Velocity.X : Velocity.Y;
                var p = axis == 0 ? pos.X : pos.Y;
                var o = axis == 0 ? offset.X : offset.Y;
                if (MovementType == MovementType.Elastic && o != 0)
                {
                    // Elasticity acts as the smoothing time: larger values return more slowly.
                    // Speeds below 1 unit per second are cut to zero so that the movement comes to
                    // an end.
                    p = Mathf.SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    // DecelerationRate is the share of speed left after one second, whatever the
                    // frame rate: at 0.135, 1000 falls to about 135.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { Velocity.X = v; pos.X = p; } else { Velocity.Y = v; pos.Y = p; }
            }
            if (MovementType == MovementType.Clamped) pos += Offset(pos - Content.AnchoredPosition);
            SetContent(pos);
        }
        if (_dragging && Inertia && dt > 0)
        {
            // Needs the position of the previous late update, so it must run before _previous is
            // overwritten below. The blend evens out jerky pointer movement: a frame of 0.02 s
            // takes in 20% of the new speed.
            var fresh = (Content.AnchoredPosition - _previous) / dt;
            Velocity = Vector2.Lerp(Velocity, fresh, MathF.Min(1f, dt * 10f));
        }
        var view = ViewBounds();
        var content = ContentBounds();
        // The rectangles are compared too, because a resized view or content changes the
        // normalised position without moving the anchor.
        if (Content.AnchoredPosition != _previous || view != _previousView || content != _previousContent)
        {
            OnValueChanged.Invoke(NormalizedPosition);
            _previous = Content.AnchoredPosition;
            _previousView = view;
            _previousContent = content;
        }
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition { get => Normalized(0); set => SetNormalized(value, 0); }
    public float VerticalNormalizedPosition { get => Normalized(1); set => SetNormalized(value, 1); }

    /// <summary>
    /// Share of the hidden length that lies before the view's lower edge. View 0 to 200 and content
    /// -150 to 350 hide 300, so the result is 150 / 300 = 0.5.
    /// </summary>
    float Normalized(int axis)
    {
        var view = ViewBounds();
        var content = ContentBounds();
        var vMin = axis == 0 ? view.X : view.Y;
        var cMin = axis == 0 ? content.X : content.Y;
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        // Nothing to scroll, so the division is avoided and the answer is one end or the other.
        if (hidden <= 0.001f) return vMin > cMin + 0.001f ? 1f : 0f;
        return (vMin - cMin) / hidden;
    }

    /// <summary>
    /// Solves Normalized for the content's position. It does not limit the value to 0 to 1, ignores
    /// the Horizontal and Vertical switches, and raises no event itself; the next OnLateUpdate
    /// notices the move.
    /// </summary>
    void SetNormalized(float value, int axis)
    {
        if (Content == null) return;
        var view = ViewBounds();
        var content = ContentBounds();
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        var wantedMin = (axis == 0 ? view.X : view.Y) - value * hidden;
        var delta = wantedMin - (axis == 0 ? content.X : content.Y);
        if (MathF.Abs(delta) < 0.01f) return;
        var pos = Content.AnchoredPosition;
        if (axis == 0) pos.X += delta; else pos.Y += delta;
        Content.AnchoredPosition = pos;
    }

    /// <summary>
    /// An axis that is switched off keeps its present position. Callers must have checked that
    /// Content is set.
    /// </summary>
    void SetContent(Vector2 pos)
    {
        if (!Horizontal) pos.X = Content!.AnchoredPosition.X;
        if (!Vertical) pos.Y = Content!.AnchoredPosition.Y;
        Content!.AnchoredPosition = pos;
    }

    Rect ViewBounds() => View?.Rect ?? default;

    /// <summary>The content's rectangle in the viewport's local space.</summary>
    Rect ContentBounds()
    {
        if (Content == null || View is not { } view) return default;
        Span<Vector3> c = stackalloc Vector3[4];
        // Going through world corners takes in the content's scale and rotation; the result is the
        // box around all four.
        Content.GetWorldCorners(c);
        var inv = view.WorldToLocal;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var w in c)
        {
            var p = Vector3.Transform(w, inv);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>How far the content must move (after moving by <paramref name="delta"/>) to sit inside the bounds.</summary>
    Vector2 Offset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted) return Vector2.Zero;
        var view = ViewBounds();
        var content = ContentBounds();
        var min = content.Min + delta;
        var max = content.Max + delta;
        var offset = Vector2.Zero;
        var pivot = Content?.Pivot ?? new Vector2(0.5f);
        if (Horizontal) offset.X = AxisOffset(min.X, max.X, view.X, view.XMax, pivot.X);
        if (Vertical) offset.Y = AxisOffset(min.Y, max.Y, view.Y, view.YMax, pivot.Y);
        return offset;
    }

    /// <summary>Content smaller than the view counts as grown to the view's size about its pivot; then no gap may show.</summary>
    static float AxisOffset(float min, float max, float viewMin, float viewMax, float pivot)
    {
        // With pivot 1, content from 80 to 200 in a view from 0 to 200 has an excess of 80 and
        // counts as 0 to 200. The offset is 0, so it rests at the upper end.
        var excess = (viewMax - viewMin) - (max - min);
        if (excess > 0)
        {
            min -= excess * pivot;
            max += excess * (1 - pivot);
        }
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0f;
    }

    /// <summary>
    /// Turns an overshoot into a smaller one that nears the view's size but never reaches it,
    /// keeping the sign: 100 units past the edge of a 200-unit view show as about 43.
    /// </summary>
    static float Rubber(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / MathF.Max(1f, viewSize) + 1)) * MathF.Max(1f, viewSize) * MathF.Sign(overStretch);
}
