using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>Sampling a clip player or an animator at a given time, so that its pose applies at once.</summary>
public static class AnimationUtil
{
    /// <summary>The state of the named clip, or of the default clip when no name is given; null when there is no such clip.</summary>
    public static AnimationState? GetAnimState(Animation anim, string? clipName = null)
    {
        var name = string.IsNullOrEmpty(clipName) ? anim.Clip?.Name : clipName;
        return name == null ? null : anim[name];
    }

    /// <summary>Poses the clip at <paramref name="time"/> (seconds, or a share of its length) at once, leaving it stopped.</summary>
    public static void Sample(Animation anim, float time, string? clipName = null, bool normalized = false)
    {
        if (GetAnimState(anim, clipName) is not { } state) return;
        anim.Play(state.Name);
        if (normalized) state.NormalizedTime = time;
        else state.Time = time;
        state.Enabled = true;
        anim.Sample();
        state.Enabled = false;
    }

    /// <summary>Plays the state on layer 0 at a normalised or fixed time and updates by zero seconds.</summary>
    public static void Sample(Animator animator, float time, string stateName, bool normalized = false)
    {
        if (normalized) animator.Play(stateName, 0, time);
        else animator.PlayInFixedTime(stateName, 0, time);
        animator.Update(0f);
    }
}
