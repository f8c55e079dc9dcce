namespace CaseStudio.Game.Results;

/// <summary>The VIP's face reward pop-up; not in the game yet, so none is made and the customer reacts at once.</summary>
public sealed class FaceRewardPopUp : Component
{
    /// <summary>How long its three animations last.</summary>
    public float timer;

    public static FaceRewardPopUp? Creat() => null;

    public void Init() { }
}
