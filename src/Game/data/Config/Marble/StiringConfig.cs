/*
 * Holds the stirring tool's speeds, limits and two end rotations, which differ only in X, by 10.
 * The height curve has no default and can be null.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The stirring tool.</summary>
public sealed class StiringConfig : Asset
{
    public float stiringStartDelay = 0.33f;
    public float moveSpeedX = 1f;
    public float moveSpeedY = 1f;
    public float moveLimit = 0.5f;
    public float moveMaxDistance = 0.5f;
    public float hightChange = 0.3f;
    public Vector3 topRotation = new(-100f, 265f, 0f);
    public Vector3 botRotation = new(-90f, 265f, 0f);
    public AnimationCurve? heightChangeAnimation;
}
