using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>Sampling an animator at a given time, so that its pose applies at once.</summary>
public static class AnimationUtil
{
    /// <summary>Plays the state on layer 0 at a normalised or fixed time and updates by zero seconds.</summary>
    public static void Sample(Animator animator, float time, string stateName, bool normalized = false)
    {
        if (normalized) animator.Play(stateName, 0, time);
        else animator.PlayInFixedTime(stateName, 0, time);
        animator.Update(0f);
    }
}
