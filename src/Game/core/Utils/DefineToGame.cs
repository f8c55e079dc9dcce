using System.Numerics;

namespace CaseStudio.Game.Core;

/// <summary>
/// The two frames the liquid glitter lives in: the case shell (<see cref="GameLeft"/>, <see cref="GameLength"/>)
/// and the 2D world of its physics twins (<see cref="DefineLeft"/>, <see cref="DefineLength"/>). The pouring
/// step measures both from the markers of the shell and the world in use.
/// </summary>
public static class DefineToGame
{
    public static Vector2 GameLeft = new(-0.293f, -0.579f);
    public static Vector2 DefineLeft = new(0.88f, -1.92f);
    public static float DefineLength = 1.86f;
    public static float GameLength = 0.5967f;

    /// <summary>A shell point in the 2D world: x is mirrored.</summary>
    public static Vector2 ToWorld(Vector2 shell) =>
        new(DefineLeft.X + (GameLeft.X - shell.X) * DefineLength / GameLength, DefineLeft.Y + (shell.Y - GameLeft.Y) * DefineLength / GameLength);

    /// <summary>A 2D world point back in the shell: the inverse of <see cref="ToWorld"/>.</summary>
    public static Vector2 ToShell(Vector2 world) =>
        new(GameLeft.X + (DefineLeft.X - world.X) * GameLength / DefineLength, GameLeft.Y + (world.Y - DefineLeft.Y) * GameLength / DefineLength);

    internal static void ResetStatics()
    {
        GameLeft = new(-0.293f, -0.579f);
        DefineLeft = new(0.88f, -1.92f);
        DefineLength = 1.86f;
        GameLength = 0.5967f;
    }
}
