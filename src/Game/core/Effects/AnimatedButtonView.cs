using System.Numerics;
using CaseStudio.Engine;

/// <summary>A pulsing scale: 1 + |sin(game time × 5) × 0.15| on every axis.</summary>
public class AnimatedButtonView : Component
{
    Transform? _transform;

    protected override void OnCreate() => _transform = Transform;

    protected override void OnUpdate() =>
        _transform!.LocalScale = new Vector3(1f + MathF.Abs(MathF.Sin(Time.TimeSinceStart * 5f) * 0.15f));
}
