namespace CaseStudio.Engine;

/// <summary>A named moment of a clip; fires once each time playback passes it.</summary>
public sealed record AnimationEvent(float Time, string Name, Action<Animator>? Callback = null);

/// <summary>A component on an animator's object that hears the animator's events.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(Animator animator, AnimationEvent animationEvent);
}
