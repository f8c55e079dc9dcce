namespace CaseStudio.Game.Painting;

/// <summary>The pouring's paints and timings.</summary>
public sealed class PouringConfig
{
    public Func<Transform, ChangeColorButtonView>? changeColorButtonPrefab;
    public List<PouringColorConfig> colors = new();
    public bool autopourDropletOnColorChosen = true;
    public int minimumDropletsAmountToFinishStep = 6;
    public float dropletDelay = 0.33f;
    public int dropletPower = 16;
    public int GradientDropletPower = 16;
    public float dropletSpreadTime = 0.5f;

    /// <summary>Share of a droplet's rings pushed, over its normalised spread time.</summary>
    public AnimationCurve dropletSpreadAnimation = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public float dropletsMinInterval = 1f;
    public int tutorialMinInterval = 2;
}
