using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Fakes;

/// <summary>A play scene that records what the steps tell the revenge mode, and holds the poison offers for the test to answer.</summary>
public sealed class FakePlayScene : IPlayScene
{
    public bool RevengeLevel { get; set; }
    public readonly List<int> BadStates = new();
    public int BadSprays;
    public readonly List<Action<bool>> SoapOffers = new();

    public SceneObject? CustomerModel => null;
    public Transform? CustomerHeadBone => null;
    public SceneObject? CaseRoot => null;
    public Transform? CaseRootPhone => null;
    public PrepareType? Maker => PrepareType.PopIt;
    public Bubble? Wishes => null;

    public void DressCustomer(SceneObject strap, Animator animator) { }

    public void SetSprayRv(int colorIndex, CommonRvButton? rvButton, Action? onSuccess) { }

    public void ShowRevengeGlueOffer(Action<bool> onEnd) { }

    public void ShowRevengeSoapOffer(Action<bool> onEnd) => SoapOffers.Add(onEnd);

    public void SetUseBadState(int colorIndex) => BadStates.Add(colorIndex);

    public void SetUsedBadSpray() => BadSprays++;
}
