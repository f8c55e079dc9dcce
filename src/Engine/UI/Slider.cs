/*
 * Turns presses and drags into a bounded value and shows it by moving anchors. The pointer
 * handlers hand the screen position to FollowPointer, which makes it a 0 to 1 fraction and assigns
 * NormalizedValue; that goes through Value to Set, which stores, redraws and raises
 * OnValueChanged. Bound changes and SetValueWithoutNotify also use Set, but silently.
 */
using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along the slider; shows a fill and a handle.</summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    [TemplateField] float _value;
    [TemplateField] float _minValue;
    [TemplateField] float _maxValue = 1f;
    public bool WholeNumbers;
    public Direction SlideDirection = Direction.LeftToRight;
    public RectTransform? FillRect;
    public RectTransform? HandleRect;
    public readonly UIEvent<float> OnValueChanged = new();

    /// <summary>
    /// Clamps the current value to the new bound without raising OnValueChanged, even when the
    /// value moves.
    /// </summary>
    public float MinValue { get => _minValue; set { _minValue = value; Set(_value, false); } }
    public float MaxValue { get => _maxValue; set { _maxValue = value; Set(_value, false); } }

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        get => Mathf.Approximately(_minValue, _maxValue) ? 0f : Mathf.InverseLerp(_minValue, _maxValue, _value);
        set => Value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) FollowPointer(e.Position);
    }

    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) FollowPointer(e.Position);
    }

    void FollowPointer(Vector2 screen)
    {
        // Measured against the fill's parent, because the fill's own anchors move with the value.
        var area = FillRect?.Parent as RectTransform ?? RectTransform;
        if (area == null || !area.ScreenToLocal(screen, out var local)) return;
        var r = area.Rect;
        var n = SlideDirection switch
        {
            Direction.LeftToRight => (local.X - r.X) / r.Width,
            Direction.RightToLeft => 1f - (local.X - r.X) / r.Width,
            Direction.BottomToTop => (local.Y - r.Y) / r.Height,
            _ => 1f - (local.Y - r.Y) / r.Height,
        };
        // A zero-sized area makes the division NaN or infinite; the value then stays as it was.
        if (float.IsFinite(n)) NormalizedValue = Mathf.Clamp01(n);
    }

    void Set(float value, bool notify)
    {
        // Ordering the bounds keeps Math.Clamp from throwing when the minimum exceeds the maximum.
        var v = Math.Clamp(value, MathF.Min(_minValue, _maxValue), MathF.Max(_minValue, _maxValue));
        if (WholeNumbers) v = MathF.Round(v);
        // An unchanged value still redraws, because a moved bound shifts its normalized position.
        if (v == _value) { UpdateVisuals(); return; }
        _value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    void UpdateVisuals()
    {
        var n = NormalizedValue;
        var vertical = SlideDirection is Direction.BottomToTop or Direction.TopToBottom;
        var reversed = SlideDirection is Direction.RightToLeft or Direction.TopToBottom;
        if (FillRect.Exists())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // Reversed fills grow from the far edge: at n = 0.25, RightToLeft spans X from 0.75 to
            // 1.
            if (vertical) { if (reversed) min.Y = 1 - n; else max.Y = n; }
            else { if (reversed) min.X = 1 - n; else max.X = n; }
            FillRect.SetAnchors(min, max);
        }
        if (HandleRect.Exists())
        {
            var at = reversed ? 1 - n : n;
            // Both anchors share the slide coordinate and span the cross axis.
            var a = vertical ? new Vector2(0, at) : new Vector2(at, 0);
            var b = vertical ? new Vector2(1, at) : new Vector2(at, 1);
            HandleRect.SetAnchors(a, b);
        }
    }
}
