using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// Runs the marble sub-steps. Until the pouring, stirring and dipping are in the game, the work is a
/// stand-in step under this object whose completion ends the marble work.
/// </summary>
public sealed class MarblePaintingController : Component, IOrderStep
{
    public void DoStepRequested(MarblePaintingSubState step)
    {
        if (step != MarblePaintingSubState.Pouring) return;
        var standIn = GetComponentInChildren<PlaceholderStep>(includeInactive: true);
        if (standIn == null) return;
        standIn.OnNextClick = () => MarblePhoneControl.OnMarbleOver?.Invoke();
        standIn.SceneObject.SetActive(true);
    }

    event Action? IOrderStep.Completed { add => MarblePhoneControl.OnMarbleOver += value; remove => MarblePhoneControl.OnMarbleOver -= value; }

    /// <summary>The marble work opens on the pouring.</summary>
    void IOrderStep.BeginStep(IOrderStage stage, bool first) => DoStepRequested(MarblePaintingSubState.Pouring);

    void IOrderStep.EndStep() { }
}
