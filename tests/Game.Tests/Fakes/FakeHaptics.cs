namespace CaseStudio.Game.Tests.Fakes;

/// <summary>Keeps the haptics the game plays instead of passing them to the device.</summary>
public sealed class FakeHaptics : IHaptics
{
    public readonly List<HapticTypes> Played = new();

    public void Play(HapticTypes type) => Played.Add(type);
}
