namespace CaseStudio.Game.Crafting;

/// <summary>The liquid material's properties the injection areas write and the liquid shader reads.</summary>
public static class LiquidProps
{
    public const string FillAmount = "_FillAmount";
    public const string Max = "_Max";
    public const string Min = "_Min";
    public const string Anglex = "_Anglex";
    public const string Angley = "_Angley";
    public const string Anglez = "_Anglez";
    public const string WobbleX = "_WobbleX";
    public const string WobbleZ = "_WobbleZ";
    public const string Angle = "_Angle";
    public const string LiquidColor = "_LiquidColor";
    public const string LiquidTopColor = "_LiquidTopColor";
    public const string LiquidFoamColor = "_LiquidFoamColor";
    public const string FoamLineWidth = "_FoamLineWidth";
    public const string BottleThickness = "_BottleThickness1off";
    public const string FresnelWeightAlpha = "_FresnelWeightAlphaC";
    public const string LightIntensityAmbient = "_LightIntensityAmbient";
    public const string MainTexture = "_MainTexture";

    /// <summary>How high the liquid stands in its body, 0 to 1: what the liquid shader draws up to.</summary>
    public const string Level = "_Level";
}
