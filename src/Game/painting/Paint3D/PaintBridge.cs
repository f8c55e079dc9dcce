using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Painting;

/// <summary>
/// Connects the engine's texture painting to the steps, as the steps expect of their painting
/// library: nothing paints behind the shield or a stencil's global mask; each painted point reports
/// its colour to the spray step (with a colour wish), moves the glue and dryer tools, runs the dryer
/// sound and the mark-pen check; each stored undo state reports its stroke colour to the spray step;
/// gradient brushes paint with the colour the spray can sweeps.
/// </summary>
public static class PaintBridge
{
    public static void Install()
    {
        P3dPaintableManager.Blocked = IsBlocked;
        P3dPaintableManager.PointerOverUi = null;
        PaintColorModifier.Source = GradientSource;
        P3dPaintableManager.Painted -= OnPainted;
        P3dPaintableManager.Painted += OnPainted;
        P3dPaintableManager.StateStored -= OnStateStored;
        P3dPaintableManager.StateStored += OnStateStored;
        P3dPaintableManager.FingerLifted -= OnFingerLifted;
        P3dPaintableManager.FingerLifted += OnFingerLifted;
    }

    /// <summary>Clears the painting layer's finger-down flag, as a colour pick or a panel entry does.</summary>
    public static void ClearFingerDown() => P3dPaintableManager.FingerDown = false;

    static bool IsBlocked() =>
        OrderStage.Current?.ShieldPaint == true || (GameSettingPrefs.GlobalMask && GameSettingPrefs.StencilPaint);

    static Color? GradientSource()
    {
        var brushes = BrushManager.Instance;
        return brushes?.Gradient != null ? brushes.GradientColor : null;
    }

    static PaintType? Phase => OrderStage.Current?.PaintType;

    static void OnPainted(PaintedPoint point)
    {
        switch (Phase)
        {
            case PaintType.Paint:
                var paint = StepPaint.Instance;
                if (paint.Exists() && paint.HasMission) paint.PaintColor?.Invoke(point.Color);
                break;
            case PaintType.Glue:
                OrderStage.Current?.OnControlMove?.Invoke();
                break;
            case PaintType.Dry:
                OrderStage.Current?.OnControlMove?.Invoke();
                StepSounds.PlayDryer();
                break;
            case PaintType.MarkPen:
                if (OrderStage.Current is { } stage && stage.MarkPenPainted(point.Color)) stage.HasMarkPen = true;
                break;
        }
    }

    static void OnStateStored(PaintableTexture texture)
    {
        if (Phase == PaintType.PopItPaint)
        {
            if (StepPopItPaint.Instance is { } popIt && popIt.Exists() && BrushManager.Instance?.ActiveToolColor() is { } sprayed) popIt.colorState?.Invoke(sprayed, texture.StateIndex);
            return;
        }
        if (Phase != PaintType.Paint) return;
        var paint = StepPaint.Instance;
        if (!paint.Exists() || !paint.HasMission) return;
        if (BrushManager.Instance?.ActiveToolColor() is not { } color) return;
        paint.colorState?.Invoke(color, texture.StateIndex);
    }

    static void OnFingerLifted()
    {
        if (Phase is PaintType.Glue or PaintType.Dry) OrderStage.Current?.OnEndControlMove?.Invoke();
    }
}
