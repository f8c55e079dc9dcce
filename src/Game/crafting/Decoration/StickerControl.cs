/*
 * Turns drags on the corner knob into a scale and an angle for the selected decal. OnDragEvent
 * works out both from the pointer, applies them to the handle and then passes them on through
 * OnDragScale and OnDragRotate. SetScale and SetRotate raise no callbacks, so the step can call
 * them to match a newly selected decal without changing it in return.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The handle around the selected decal: a remove button, and a corner knob whose drag scales the
/// handle (0.3 to 5 times) and turns it.
/// </summary>
public sealed class StickerControl : Component
{
    public const float m_OriginSize = 170f;
    public const float MinScale = 0.3f, MaxScale = 5f;

    public Button? m_RemoveButton;
    public ComUiDragOperationControl? m_spinButton;
    public float m_ratio = 0.03f;
    public float m_originDis;
    public float m_ScaleRatio = 1f;
    public float m_rotateOffset;
    RectTransform? m_rectTransform;
    public static readonly Vector3 OriginDir = Vector3.Normalize(new Vector3(1, -1, 0));
    public Vector3 RotateDir = Vector3.UnitX;
    public Action? RemoveButtonCallBack;
    public Action<float>? OnDragScale;
    public Action<float>? OnDragRotate;

    public bool InDrag { get; private set; }

    protected override void OnCreate()
    {
        m_rectTransform = RectTransform;
        m_RemoveButton?.OnClick.AddListener(() => RemoveButtonCallBack?.Invoke());
        if (m_spinButton != null) m_spinButton.DragEvent += OnDragEvent;
    }

    public void OnDragEvent(int state, PointerEventData data)
    {
        switch (state)
        {
            case 1:
                var p = new Vector3(data.Position, 0);
                var q = Transform.InverseTransformPoint(p);
                var m = MathF.Max(MathF.Abs(q.X), MathF.Abs(q.Y));
                // The handle is a square around its centre, so the pointer's larger local offset
                // is half its side: 85 gives a scale of 1, and 170 gives 2.
                SetScale(Math.Clamp(2f * m / m_OriginSize, MinScale, MaxScale));
                OnDragScale?.Invoke(m_ScaleRatio);
                var d = p - Transform.Position;
                // The knob rests at the lower right, along OriginDir. A pointer at the upper
                // right, direction (1, 1, 0), gives +90, a quarter turn counterclockwise.
                SetRotate(CalculateAngle(d with { Z = 0 }, OriginDir));
                OnDragRotate?.Invoke(m_rotateOffset);
                InDrag = true;
                break;
            case 2:
                InDrag = false;
                break;
        }
    }

    public void SetScale(float s)
    {
        m_ScaleRatio = s;
        if (m_rectTransform != null) m_rectTransform.SizeDelta = new Vector2(m_OriginSize * s, m_OriginSize * s);
    }

    /// <summary>The angle from <paramref name="a"/> to <paramref name="b"/> in degrees, negative when <paramref name="a"/> × <paramref name="b"/> points along +z.</summary>
    public static float CalculateAngle(Vector3 a, Vector3 b)
    {
        if (a.LengthSquared() < 1e-12f || b.LengthSquared() < 1e-12f) return 0f;
        // Rounding can push the dot product just past 1, where Acos returns NaN, hence the clamp.
        var cos = Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f);
        var angle = MathF.Acos(cos) * Mathf.Rad2Deg;
        return Vector3.Dot(Vector3.Cross(a, b), new Vector3(0, 0, -1)) < 0 ? -angle : angle;
    }

    public void SetRotate(float z)
    {
        // Wraps into 0 up to 360; -90 becomes 270, and 450 becomes 90.
        m_rotateOffset = ((z % 360f) + 360f) % 360f;
        Transform.LocalEulerAngles = new Vector3(0, 0, m_rotateOffset);
    }
}
