using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>The operations of <see cref="AnimationUtil"/> as methods of an animator.</summary>
public static class AnimationExtensions
{
    public static void Sample(this Animator animator, float time, string stateName, bool normalized = false) =>
        AnimationUtil.Sample(animator, time, stateName, normalized);
}
