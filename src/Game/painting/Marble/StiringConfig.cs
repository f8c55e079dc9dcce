using System.Numerics;

namespace CaseStudio.Game.Painting;

/// <summary>The stirring tool: its start delay, travel, limits and the needle's two poses.</summary>
public sealed class StiringConfig
{
    public float stiringStartDelay = 0.33f;
    public float moveSpeedX = 1f;
    public float moveSpeedY = 1f;
    public float moveLimit = 0.5f;
    public float moveMaxDistance = 0.5f;
    public float hightChange = 0.3f;
    public Vector3 topRotation = new(-100, 265, 0);
    public Vector3 botRotation = new(-90, 265, 0);

    /// <summary>The needle's lift (times <see cref="hightChange"/>) over 1 − progress.</summary>
    public AnimationCurve heightChangeAnimation = AnimationCurve.Linear(0f, 0f, 1f, 1f);
}
