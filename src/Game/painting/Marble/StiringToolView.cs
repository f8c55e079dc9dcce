/*
 * Applies StiringController's events to transforms: the position moves the whole tool, and the
 * progress poses the needle within it. Both handlers set absolute values, so repeated calls with
 * the same input change nothing.
 */
using System.Numerics;

namespace CaseStudio.Game.Painting;

/// <summary>The stirring tool: it follows the finger over the tank and lowers and tilts its needle as stirring starts.</summary>
public sealed class StiringToolView : Component
{
    public StiringConfig config = new();
    public Transform? needleTransform;

    protected override void OnCreate()
    {
        StiringController.StiringWorldPositionChanged += PaintPositionChanged;
        StiringController.StiringStartingChanged += OnPouringStartingChanged;
    }

    protected override void OnDestroyed()
    {
        StiringController.StiringWorldPositionChanged -= PaintPositionChanged;
        StiringController.StiringStartingChanged -= OnPouringStartingChanged;
    }

    public void PaintPositionChanged(Vector3 position) => Transform.LocalPosition = position;

    public void OnPouringStartingChanged(float progress)
    {
        if (needleTransform == null) return;
        progress = Math.Clamp(progress, 0f, 1f);
        // The curve is read backwards: with the default line and 0.3 of lift, progress 0 gives
        // height 0.3, 0.5 gives 0.15 and 1 gives 0.
        needleTransform.LocalPosition = Vector3.UnitY * config.heightChangeAnimation.Evaluate(1f - progress) * config.hightChange;
        // Halfway between the default poses X is -95.
        needleTransform.LocalEulerAngles = config.topRotation + (config.botRotation - config.topRotation) * progress;
    }
}
