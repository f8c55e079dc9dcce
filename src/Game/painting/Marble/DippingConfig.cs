namespace CaseStudio.Game.Painting;

/// <summary>The dip's timeline and the liquid's deformation over it.</summary>
public sealed class DippingConfig
{
    public float dippingAnimationTime = 4f;
    public float applyTime = 3f;

    /// <summary>The liquid's deformation 0..1 over seconds since the dip began.</summary>
    public AnimationCurve fluidBlendShapeAnimation = new(new Keyframe(0f, 0f), new Keyframe(1.6f, 0f), new Keyframe(2.3f, 1f), new Keyframe(3.2f, 1f), new Keyframe(4f, 0f));
}
