namespace CaseStudio.Game.Core;

/// <summary>
/// Class-level state of the framework that lives for a whole run. The test host starts each test from a
/// fresh engine; <see cref="Reset"/> gives the framework the same fresh start.
/// </summary>
internal static class CoreStatics
{
    static readonly List<Action> Resets = new();

    /// <summary>Registers how a class forgets its state; called from static constructors.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void Reset()
    {
        ZB.Core.InstanceContainer.Clear();
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        foreach (var reset in all) reset();
    }
}
