using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>The operations of <see cref="AnimationUtil"/> as methods of a clip player or an animator.</summary>
public static class AnimationExtensions
{
    public static AnimationState? GetAnimState(this Animation anim, string? clipName = null) => AnimationUtil.GetAnimState(anim, clipName);

    public static void Sample(this Animation anim, float time, string? clipName = null, bool normalized = false) =>
        AnimationUtil.Sample(anim, time, clipName, normalized);

    public static void Sample(this Animator animator, float time, string stateName, bool normalized = false) =>
        AnimationUtil.Sample(animator, time, stateName, normalized);
}
