using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The revenge offer of poison glue or soap for a rewarded video. Rewarded videos are not in the
/// game yet: the offer answers "not watched" on the frame after it opens.
/// </summary>
public sealed class RevengeGlueRvPopup : Component
{
    public Action<bool>? EndAction;

    public static RevengeGlueRvPopup Create_Glue() => new SceneObject("RevengeGlueRvPopup").AddComponent<RevengeGlueRvPopup>();

    public static RevengeGlueRvPopup Create_Soap() => new SceneObject("RevengePoisonsoapGlueRVPopup").AddComponent<RevengeGlueRvPopup>();

    protected override void OnStart()
    {
        var end = EndAction;
        Destroy(SceneObject);
        end?.Invoke(false);
    }
}
