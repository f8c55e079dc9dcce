using CaseStudio.Engine;

public static partial class CCTool
{
    /// <summary>The length of the object's clip: the default clip when none is named; 0 without a clip player or such a clip.</summary>
    public static float GetAnimLength(SceneObject obj, string? anim)
    {
        if (obj.GetComponent<Animation>() is not { } player) return 0f;
        if (string.IsNullOrEmpty(anim)) return player.Clip?.Length ?? 0f;
        return player.GetClip(anim)?.Length ?? 0f;
    }
}
