using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>One bidder of an auction: place and turn, praise, offer and figure.</summary>
public sealed class ActionInfo
{
    public int actionID;
    public string actionText = "";
    public int offserPrice;
    public SceneObject? player;
    public Animator? Animator;
    public bool girl;
    public bool bestPrice;
    public int aniState;
}
