/*
 * Tilts the surface about X by a curve read at a running timer. A droplet request sets the timer
 * back below zero, which makes the delay, and OnUpdate adds the offset to the rotation stored at
 * creation, so tilts do not build up.
 */
using System.Numerics;

namespace CaseStudio.Game.Painting;

/// <summary>The water tilts in a short wave half a second after each droplet.</summary>
public sealed class PouringSurfaceWaveView : Component
{
    public const float WaveDelay = 0.5f;
    public const float WaveFrequency = 1.5f;

    public AnimationCurve waveAnimation = new(new Keyframe(0f, 0f), new Keyframe(0.25f, 1.5f), new Keyframe(0.6f, -1f), new Keyframe(1f, 0f));
    Vector3 _startingRotation;
    float _waveTimer;

    protected override void OnCreate()
    {
        _startingRotation = Transform.LocalEulerAngles;
        PouringController.RequestDroplet += OnDroplet;
    }

    protected override void OnDestroyed() => PouringController.RequestDroplet -= OnDroplet;

    /// <summary>
    /// With four keys the timer starts at 4, well past the curve's last key at 1, instead of at the
    /// start of a wave.
    /// </summary>
    protected override void OnEnabled() => _waveTimer = waveAnimation.Keys.Count;

    void OnDroplet() => _waveTimer = -WaveDelay;

    protected override void OnUpdate()
    {
        _waveTimer += Time.DeltaTime;
        // At frequency 1.5 the curve's span of 1 takes about 0.67 seconds.
        Transform.LocalEulerAngles = _startingRotation + new Vector3(waveAnimation.Evaluate(_waveTimer * WaveFrequency), 0, 0);
    }
}
