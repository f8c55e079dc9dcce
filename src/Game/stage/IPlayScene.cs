using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The play scene's standing pieces as the feature rooms reach them, whether or not an order is being
/// worked: the customer at the counter and the case root. The flow owns them.
/// </summary>
public interface IPlayScene
{
    /// <summary>The customer's model; null when nobody stands at the counter.</summary>
    SceneObject? CustomerModel { get; }

    /// <summary>The bone that effects over the customer's head hang from; null without one.</summary>
    Transform? CustomerHeadBone { get; }

    /// <summary>The customer carries <paramref name="strap"/>, moved by <paramref name="animator"/>.</summary>
    void DressCustomer(SceneObject strap, Animator animator);

    /// <summary>The root the cases are shown under; null outside the play scene.</summary>
    SceneObject? CaseRoot { get; }

    /// <summary>Where the case sits under that root.</summary>
    Transform? CaseRootPhone { get; }

    /// <summary>The maker of the order the mission holds; null without a mission.</summary>
    PrepareType? Maker { get; }

    /// <summary>The wishes of the order the mission holds; null without one.</summary>
    Bubble? Wishes { get; }

    /// <summary>This order is a revenge order.</summary>
    bool RevengeLevel { get; }

    /// <summary>A revenge spray's video button, and what a watched video gives.</summary>
    void SetSprayRv(int colorIndex, CommonRvButton? rvButton, Action? onSuccess);

    /// <summary>The revenge offer of poison glue; <paramref name="onEnd"/> hears whether the player took it.</summary>
    void ShowRevengeGlueOffer(Action<bool> onEnd);

    /// <summary>The revenge offer of poison soap for the pop-it sponge; <paramref name="onEnd"/> hears whether the player took it.</summary>
    void ShowRevengeSoapOffer(Action<bool> onEnd);

    /// <summary>The player sprayed the revenge colour <paramref name="colorIndex"/>.</summary>
    void SetUseBadState(int colorIndex);

    /// <summary>A revenge colour has left its effect on the case.</summary>
    void SetUsedBadSpray();
}
