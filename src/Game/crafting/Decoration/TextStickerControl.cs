using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The handle of the selected text decal: remove and copy buttons, and a corner knob whose drag
/// scales the handle (a strip twice as wide as it is high) and turns it. It sits half its height
/// above the decal's centre, along its own up.
/// </summary>
public sealed class TextStickerControl : Component
{
    public const float m_OriginSize = 145f;

    public Button? m_RemoveButton;
    public Button? copyButton;
    public ComUiDragOperationControl? m_spinButton;
    public RectTransform? m_rectTransform;
    public float m_ratio = 0.03f;
    public float m_ScaleRatio = 1f;
    public float m_rotateOffset;
    public float xValue, yValue;
    public Vector3 RotateDir = Vector3.UnitX;
    public Action? RemoveButtonCallBack;
    public Action? copyButtonCallBack;
    public Action<float>? OnDragScale;
    public Action<float>? OnDragRotate;
    Camera? m_renderCamera;

    public static readonly Vector3 OriginDir = StickerControl.OriginDir;

    public bool InDrag { get; private set; }

    protected override void OnCreate()
    {
        m_RemoveButton?.OnClick.AddListener(() => RemoveButtonCallBack?.Invoke());
        copyButton?.OnClick.AddListener(() => copyButtonCallBack?.Invoke());
        if (m_spinButton != null) m_spinButton.DragEvent += OnDragEvent;
        m_renderCamera = GetComponentInParent<Canvas>()?.WorldCamera;
    }

    public void OnDragEvent(int state, PointerEventData data)
    {
        switch (state)
        {
            case 1:
                var p = new Vector3(data.Position, 0);
                var q = Transform.InverseTransformPoint(p);
                var m = MathF.Max(MathF.Abs(q.X), MathF.Abs(q.Y));
                SetScale(Math.Clamp(2f * m / m_OriginSize, StickerControl.MinScale, StickerControl.MaxScale));
                OnDragScale?.Invoke(m_ScaleRatio);
                var d = p - Transform.Position;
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
        if (m_rectTransform != null) m_rectTransform.SizeDelta = new Vector2(m_OriginSize * s, m_OriginSize * s * 0.5f);
    }

    public static float CalculateAngle(Vector3 a, Vector3 b) => StickerControl.CalculateAngle(a, b);

    public void SetRotate(float z)
    {
        m_rotateOffset = ((z % 360f) + 360f) % 360f;
        Transform.LocalEulerAngles = new Vector3(0, 0, m_rotateOffset);
    }

    /// <summary>Moves the handle half its height along its own up, so that it sits above the decal's centre.</summary>
    public void SetPosition()
    {
        var rt = m_rectTransform;
        if (rt == null) return;
        var z = Transform.LocalEulerAngles.Z * 3.1415927f / 180f;
        xValue = MathF.Sin(z);
        yValue = MathF.Cos(z);
        var h = rt.Rect.Height;
        var a = rt.AnchoredPosition;
        rt.AnchoredPosition = new Vector2(a.X - 0.5f * h * xValue, a.Y + 0.5f * h * yValue);
    }
}
