/*
 * Gives the play steps access to the customer, the case root, the current mission and the revenge
 * record. Head bone and strap requests go through Girl, which finds the PhoneGirlAnim on the
 * current CustomerModel. Values written to the revenge record are dropped when no RevengeManger
 * instance exists.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The play scene's customer and case root, read from their managers each time.</summary>
public sealed class FlowPlayScene : IPlayScene
{
    public SceneObject? CustomerModel => CustomerManager.Instance?.PlayerModle;

    public Transform? CustomerHeadBone => Girl?.m_HeadBone;

    public void DressCustomer(SceneObject strap, Animator animator) => Girl?.CreatStrap(strap, animator);

    public SceneObject? CaseRoot => PhoneRoot.Instance?.SceneObject;

    public Transform? CaseRootPhone => PhoneRoot.Instance?.Phone;

    public PrepareType? Maker => MissionManager.Instance?.PrepareType;

    public Bubble? Wishes => MissionManager.Instance?.Bubble;

    public bool RevengeLevel => RevengeManger.LevelRevengeEnable();

    public void SetSprayRv(int colorIndex, CommonRvButton? rvButton, Action? onSuccess)
    {
        // Without a revenge manager the button's whole object is destroyed and onSuccess is not
        // called.
        if (RevengeManger.Instance is { } revenge) revenge.SetSprayRv(colorIndex, rvButton, onSuccess);
        else if (rvButton.Exists()) EngineObject.Destroy(rvButton.SceneObject);
    }

    public void ShowRevengeGlueOffer(Action<bool> onEnd) => Offer(RevengeGlueRvPopup.Create_Glue(), onEnd);

    public void ShowRevengeSoapOffer(Action<bool> onEnd) => Offer(RevengeGlueRvPopup.Create_Soap(), onEnd);

    // The step hears the answer first, then the revenge record keeps it.
    static void Offer(RevengeGlueRvPopup popup, Action<bool> onEnd)
    {
        popup.EndAction += onEnd;
        // The manager is looked up when the popup ends, not when it opens, so the answer goes to
        // whichever instance exists then.
        popup.EndAction += flag => RevengeManger.Instance?.SetUsePosion(flag);
    }

    public void SetUseBadState(int colorIndex) => RevengeManger.Instance?.SetUseBadState(colorIndex);

    public void SetUsedBadSpray()
    {
        if (RevengeManger.Instance is { } revenge) revenge.usedBadSpray = true;
    }

    /// <summary>
    /// Null when there is no customer or its model lacks the component; the callers' null checks
    /// then skip the work.
    /// </summary>
    PhoneGirlAnim? Girl => CustomerModel?.GetComponent<PhoneGirlAnim>();
}
