namespace CaseStudio.Game.Stage;

/// <summary>
/// How the flow reaches every step of an order: it switches the step on and begins it, ends it when
/// the chain moves on, and listens to its one completion. Each step keeps its own completion member
/// (its Next callback); <see cref="Completed"/> is that member seen through this contract.
/// </summary>
public interface IOrderStep
{
    /// <summary>Starts the step's work once it is on; <paramref name="first"/> when it opens the order's work.</summary>
    void BeginStep(IOrderStage stage, bool first);

    /// <summary>What the chain asks of the step when its completion moves the order on.</summary>
    void EndStep();

    /// <summary>Raised each time the step is completed.</summary>
    event Action? Completed;
}
