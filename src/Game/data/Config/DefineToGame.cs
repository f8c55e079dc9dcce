using System.Numerics;

namespace CaseStudio.Game.Data;

/// <summary>
/// The mapping between the liquid simulation's space and the case's space: the liquid-glitter step
/// overwrites these from its case and simulation, the position mapping and the glitter collisions read them.
/// </summary>
public static class DefineToGame
{
    public static readonly Vector2 DefaultGameLeft = new(-0.293f, -0.579f), DefaultDefineLeft = new(0.88f, -1.92f);
    public const float DefaultDefineLength = 1.86f, DefaultGameLength = 0.5967f;

    public static Vector2 GameLeft = DefaultGameLeft;
    public static Vector2 DefineLeft = DefaultDefineLeft;
    public static float DefineLength = DefaultDefineLength;
    public static float GameLength = DefaultGameLength;

    internal static void ResetStatics()
    {
        GameLeft = DefaultGameLeft;
        DefineLeft = DefaultDefineLeft;
        DefineLength = DefaultDefineLength;
        GameLength = DefaultGameLength;
    }
}
