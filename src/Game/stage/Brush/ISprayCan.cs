namespace CaseStudio.Game.Stage;

/// <summary>The spray can held over the case, as the hand tools drive it while the finger sprays.</summary>
public interface ISprayCan
{
    /// <summary>The can is shown over the case.</summary>
    bool IsVisible { get; }

    /// <summary>The spray cloud runs while <paramref name="spraying"/>.</summary>
    void ToggleParticles(bool spraying);

    /// <summary>The can's idle motion plays while <paramref name="pPlay"/>.</summary>
    void ControllAnimator(bool pPlay);

    /// <summary>The can leaves the case.</summary>
    void Hide();

    /// <summary>The can comes over the case.</summary>
    void Show();
}
