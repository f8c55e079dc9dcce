using CaseStudio.Engine;

public static partial class Util
{
    /// <summary>The length of the first clip of the animator's controller with that name (ordinal); 0 when there is none.</summary>
    public static float animClipLength(Animator? pAnimator, string pClipName)
    {
        var clips = pAnimator?.Controller?.AnimationClips;
        if (clips == null) return 0f;
        foreach (var clip in clips)
            if (string.Equals(clip.Name, pClipName, StringComparison.Ordinal)) return clip.Length;
        return 0f;
    }
}
