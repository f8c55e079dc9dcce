using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// What the cleaning of a returning client's case asks of the rooms above it: the step lights, the
/// customer who takes her case back, and the skin offer that may come before she goes. The flow owns it.
/// </summary>
public interface ICleaningVisit
{
    /// <summary>The success particles over the desk.</summary>
    SceneObject? Particles { get; }

    /// <summary>The animator of the case root, which plays the cleaning's stage clips.</summary>
    Animator? CaseRootAnimator { get; }

    /// <summary>The customer's animator; null when nobody stands at the counter.</summary>
    Animator? CustomerAnimator { get; }

    void HideStepLights();

    /// <summary>The copy of the case in her hand plays its photo clip; <paramref name="clean"/>, when given, is its mud mask now.</summary>
    void ShowCaseInHand(SceneObject? dirtyCase, PrepareType madeWith, Texture? clean);

    /// <summary>Opens the skin offer, whose close runs <paramref name="next"/>.</summary>
    void OfferSkins(Action next);
}
