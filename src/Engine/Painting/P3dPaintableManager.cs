using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// The painting layer's shared switches and events. The steps listen here: <see cref="CanDry"/> with
/// every point laid while a finger is down, <see cref="Painted"/> per brush and point,
/// <see cref="StateStored"/> when a texture stores an undo state, and the finger's down and up.
/// </summary>
public static class P3dPaintableManager
{
    /// <summary>Set when a finger goes down on the screen, cleared when it lifts; the game may clear it too.</summary>
    public static bool FingerDown { get; set; }

    /// <summary>Raised for every paint point submitted while <see cref="FingerDown"/> is set.</summary>
    public static event Action? CanDry;

    public static event Action<PaintedPoint>? Painted;

    public static event Action<PaintableTexture>? StateStored;

    public static event Action? FingerPressed;

    public static event Action? FingerLifted;

    /// <summary>While this answers true nothing paints (the game's shields and stencil masks).</summary>
    public static Func<bool>? Blocked { get; set; }

    /// <summary>Whether a screen point lies over the UI (the event system's answer when unset); presses there do not paint.</summary>
    public static Func<Vector2, bool>? PointerOverUi { get; set; }

    public static bool IsBlocked => Blocked?.Invoke() ?? false;

    internal static void RaiseCanDry()
    {
        if (FingerDown) CanDry?.Invoke();
    }

    internal static void RaisePainted(in PaintedPoint p) => Painted?.Invoke(p);

    internal static void RaiseStateStored(PaintableTexture t) => StateStored?.Invoke(t);

    internal static void RaiseFingerPressed() => FingerPressed?.Invoke();

    internal static void RaiseFingerLifted() => FingerLifted?.Invoke();

    internal static void Reset()
    {
        FingerDown = false;
        CanDry = null;
        Painted = null;
        StateStored = null;
        FingerPressed = null;
        FingerLifted = null;
        Blocked = null;
        PointerOverUi = null;
        PaintColorModifier.Source = null;
        Paintable.ResetAll();
        PaintMask.ResetAll();
    }
}

/// <summary>A point a brush painted: the brush, the colour it laid, where, and on which model.</summary>
public readonly record struct PaintedPoint(PaintBrush Brush, Color Color, Vector3 Position, Paintable Target);
