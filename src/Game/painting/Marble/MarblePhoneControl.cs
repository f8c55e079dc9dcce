using System.Collections;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The case's side of the marble work, on the phone root: the state events, the dip into the tank
/// and out again with the pattern on, the splash and the advert, then the end of the marble work.
/// </summary>
public sealed class MarblePhoneControl : Component
{
    public const int StateNumber = 11;
    public const string NextInterstitial = "OnMarbleNextIntertitials";
    public const string IntoTank = "Marble/case_into_the_tank";
    public const string OutOfTank = "Marble/case_out_of_the_tank";
    public const string StageDip = "stage5";
    public const string StageOver = "stage6";

    /// <summary>Raised when the marble work is over; starts without handlers.</summary>
    public static Action? OnMarbleOver;

    /// <summary>The white splash over the screen, which the results room shows; set at composition.</summary>
    public static Action? Splash;

    /// <summary>The tank goes once the case is out with its pattern; the marble rig sets it.</summary>
    public static Action? TankDone;

    internal static void ResetStatics()
    {
        OnMarbleOver = null;
        TankDone = null;
    }

    protected override void OnStart()
    {
        EventManager.SendStateStarted(StateNumber);
        MarblePaintingController.RequestTextureApply += OnMarbleRequestTextureApply;
        DippingController.DippingStarted += OnDippingStart;
        StartMarblePaintingStepButtonView.RequestMarblePaintingStep += OnStepRequested;
        FirstChild()?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        MarblePaintingController.RequestTextureApply -= OnMarbleRequestTextureApply;
        DippingController.DippingStarted -= OnDippingStart;
        StartMarblePaintingStepButtonView.RequestMarblePaintingStep -= OnStepRequested;
    }

    static SceneObject? Model => OrderStage.Current?.Phone_Marble;

    static SceneObject? FirstChild() => Model is { } m && m.Transform.ChildCount > 0 ? m.Transform.GetChild(0).SceneObject : null;

    Animator? Animator => GetComponent<Animator>();

    /// <summary>Whatever is requested, the stirring's loop stops.</summary>
    public void OnStepRequested(MarblePaintingSubState step) => StepSounds.StopLoopSFX();

    public void OnDippingStart()
    {
        Animator?.Play(StageDip);
        var length = Util.animClipLength(Animator, StageDip);
        this.DelayedCall(2f * length / 3f, () => StepSounds.PlaySFX(IntoTank));
    }

    public void OnMarbleRequestTextureApply(Texture texture)
    {
        if (Model?.GetComponent<Renderer>() is { } renderer)
        {
            renderer.SharedMaterial ??= new Material(Shader.Lit);
            renderer.SharedMaterial.SetTexture("_MainTex", texture);
        }
        Log.Error("marble: the pattern is on the case");
        StartRoutine(PlayOverAnim());
    }

    IEnumerator PlayOverAnim()
    {
        Animator?.Play(StageOver);
        var length = Util.animClipLength(Animator, StageOver);
        this.DelayedCall(length / 3f, () => StepSounds.PlaySFX(OutOfTank));
        yield return Wait.Seconds(length + 0.4f);
        Splash?.Invoke();
        TankDone?.Invoke();
        FirstChild()?.SetActive(true);
        yield return Wait.Seconds(0.7f);
        StageServices.ShowInterstitials(NextInterstitial, () =>
        {
            EventManager.SendStateCompleted(StateNumber);
            OnMarbleOver?.Invoke();
        });
    }
}
