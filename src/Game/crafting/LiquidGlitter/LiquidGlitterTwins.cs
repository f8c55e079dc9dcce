using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>What the liquid-glitter steps share while an order lasts: the 2D world and the glitter's physics twins in it.</summary>
public static class LiquidGlitterTwins
{
    /// <summary>The twins, in the order their pieces landed.</summary>
    public static List<SceneObject> SensorGlitters = new();

    /// <summary>The pouring step's 2D world.</summary>
    public static SceneObject? World;

    internal static void ResetStatics()
    {
        SensorGlitters = new List<SceneObject>();
        World = null;
    }
}
