using System.Numerics;
using CaseStudio.Engine;

/// <summary>A pulsing scale with its own frequency and magnitude.</summary>
public class AnimatedButtonViewL : Component
{
    Transform? _transform;
    public float frequency = 5f;
    public float magnitude = 0.15f;

    protected override void OnCreate() => _transform = Transform;

    protected override void OnUpdate() =>
        _transform!.LocalScale = new Vector3(1f + MathF.Abs(MathF.Sin(Time.TimeSinceStart * frequency) * magnitude));
}
