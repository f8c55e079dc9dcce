using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>How long a named clip of an animator's controller lasts; 0 when it has none of that name.</summary>
public static class ClipTimes
{
    public static float Length(Animator? animator, string clip) =>
        animator.Exists() ? animator.Controller?.FindClip(clip)?.Length ?? 0f : 0f;
}
