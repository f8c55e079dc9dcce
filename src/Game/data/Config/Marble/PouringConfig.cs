/*
 * Holds the pourable colours and the droplets' amounts, power and timing, with defaults for the
 * numbers. The button template and the spread curve have no default and can be null.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Pouring of marble colours.</summary>
public sealed class PouringConfig : Asset
{
    public SceneObject? changeColorButtonTemplate;
    public List<PouringColorConfig> colors = new();
    public bool autopourDropletOnColorChosen;
    public int minimumDropletsAmountToFinishStep = 6;
    public float dropletDelay = 0.33f;
    public int dropletPower = 16;
    public int GradientDropletPower = 16;
    public float dropletSpreadTime = 0.5f;
    public AnimationCurve? dropletSpreadAnimation;
    public float dropletsMinInterval = 1f;
    public int tutorialMinInterval = 2;
}
