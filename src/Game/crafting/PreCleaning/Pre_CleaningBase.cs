using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>The end of the pre-cleaning step and its hold text: Next (or half a second), the phone goes, the order begins.</summary>
public abstract class Pre_CleaningBase : Component
{
    public bool begin;
    public Button? _next;
    public NextButtonView? _nextButtonView;
    public SceneObject? holdText;
    public Texture? textureBlack;
    readonly StepFinish _finish = new();

    protected static IOrderStage? Stage => OrderStage.Current;

    protected override void OnCreate() => textureBlack = Resources.Load<Texture>(MLStringDefine.Hunhe);

    public void HideHold()
    {
        if (!begin || Input.TouchCount == 0 || Input.GetTouch(0).Phase != TouchPhase.Began) return;
        begin = false;
        holdText?.SetActive(false);
    }

    /// <summary>After the completion effect: Next shows, and half a second later the step goes on by itself.</summary>
    public void Calculate()
    {
        Stage?.FillGameobject?.SetActive(false);
        _next?.SceneObject.SetActive(true);
        _nextButtonView?.Show();
        Tweens.DelayedCall(0.5f, OnNextClick).SetTarget(this);
        if (Stage?.DragUi?.GetComponent<Image>() is { } drag) drag.RaycastTarget = true;
    }

    /// <summary>Once, whether from the button or the half-second call.</summary>
    public void OnNextClick()
    {
        if (!_finish.Take()) return;
        Tweens.Kill(this);
        CleaningVisit.Current?.CaseRootAnimator?.Play("pre-cleanstage02");
        OnNext();
    }

    public void OnNext()
    {
        CleaningVisit.Current?.Particles?.SetActive(false);
        _nextButtonView?.Hide();
        _next?.SceneObject.SetActive(false);
        var game = MiniGamePre_Cleaning.Instance;
        game?.Pre_CleanPhone?.SetActive(false);
        if (Stage?.DragUi?.GetComponent<Image>() is { } drag) drag.RaycastTarget = false;
        // The ending runs on the stage: this step is switched off on the way.
        StageServices.ShowInterstitials("preCleanEnd", () =>
        {
            if (Stage is { } stage) stage.StartRoutine(End());
            else StartRoutine(End());
        });
    }

    IEnumerator<object?> End()
    {
        yield return null;
        if (CleaningVisit.Current?.CaseRootAnimator is { } root) root.Enabled = false;
        var game = MiniGamePre_Cleaning.Instance;
        game?.MiniGamePre_CleaningEnd?.Invoke();
        SceneObject.SetActive(false);
        if (game != null) game.Complete = true;
    }
}
