using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>
/// Stands in for a step whose hands-on work is not in the game yet: a panel that names the step and
/// a Next button that completes it, so an order can be walked from its first step to its end. It
/// carries every completion field a step can have, so the scene manager wires it like the real step.
/// </summary>
public sealed class PlaceholderStep : Component
{
    /// <summary>The step's class name, shown on the panel.</summary>
    public string StepName = "";

    /// <summary>The old-paint removal starts the maker's first step itself when it ends.</summary>
    public bool BeginsFirstStepOnEnd;

    /// <summary>Set once the step has been completed (the old-paint removal's "removal done").</summary>
    public bool end;

    public Action? OnNextClick;
    public Action? OnNextCallBack;
    public Action? OnNextAction;
    public Action? OnNextButtonClick;

    public Button? NextButton;

    protected override void OnStart() => NextButton?.OnClick.AddListener(Next);

    /// <summary>How often the step has been completed in this scene.</summary>
    public int Completions { get; private set; }

    /// <summary>A real step starts its work here; the stand-in has none beyond showing its panel.</summary>
    public void Begin() { }

    /// <summary>Switches the step off, as a real step's end operation does.</summary>
    public void End() => SceneObject.SetActive(false);

    /// <summary>The Next button: completes the step once per time it is switched on.</summary>
    public void Next()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        end = true;
        Completions++;
        if (BeginsFirstStepOnEnd && GameSceneManager.Instance.Exists()) GameSceneManager.Instance.BeginFirstStep();
        SceneObject.SetActive(false);
        OnNextClick?.Invoke();
        OnNextCallBack?.Invoke();
        OnNextAction?.Invoke();
        OnNextButtonClick?.Invoke();
    }
}
