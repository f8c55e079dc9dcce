/*
 * Serves the cleaning steps with scene pieces, looking up each manager on every call, so a missing
 * manager gives null or a skipped call.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The cleaning visit's scene pieces, read from their managers each time.</summary>
public sealed class FlowCleaningVisit : ICleaningVisit
{
    public SceneObject? Particles => GameSceneManager.Instance?.ParticleSystem;

    public Animator? CaseRootAnimator => PhoneRoot.Instance?.SceneObject.GetComponent<Animator>();

    public Animator? CustomerAnimator => CustomerManager.Instance?.PlayerAnim;

    public void HideStepLights() => UiLightManager.Instance?.HideLight();

    public void ShowCaseInHand(SceneObject? dirtyCase, PrepareType madeWith, Texture? clean)
    {
        var girl = CustomerManager.Instance?.PlayerModle?.GetComponent<PhoneGirlAnim>();
        if (girl == null) return;
        // The gesture needs the copy made by SetCleanPhone; without it nothing plays. A null clean
        // texture leaves the mask unchanged.
        girl.PlayDirty();
        if (clean != null) girl.UpdateMaterial(dirtyCase, madeWith, clean);
    }

    public void OfferSkins(Action next) => PopSkinPanelControl.Create(next);
}
