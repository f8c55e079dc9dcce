namespace CaseStudio.Game.Painting;

/// <summary>The row of paint buttons, one per paint of the pouring, in its order.</summary>
public sealed class PouringColorChangeButtonsContainer : Component
{
    public PouringConfig config = new();

    protected override void OnStart()
    {
        if (config.changeColorButtonPrefab is not { } make) return;
        foreach (var color in config.colors) make(Transform).Initialize(color);
    }
}
