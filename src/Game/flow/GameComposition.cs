using System.Runtime.CompilerServices;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Where the rooms meet: the top room hands the lower rooms the services they call through
/// interfaces. Runs when the game assembly loads, and again after an engine reset.
/// </summary>
public static class GameComposition
{
    // The game library composes itself as it loads, for the executable, the bench and tests alike.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void OnLoad() => Install();

    public static void Install()
    {
        StageServices.Adverts = new QLPAdverts();
    }
}
