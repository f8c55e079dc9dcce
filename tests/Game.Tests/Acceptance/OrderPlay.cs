namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>What one played order showed: the result's stars, whether a chest was opened, the keys held as it opened and what it paid, the steps worked, the key-gain effects shown.</summary>
public sealed record OrderPlay(int Stars, bool ChestOpened, int ChestCoins, IReadOnlyList<string> Steps, int KeysAtChest = -1, int KeyEffects = 0)
{
    public override string ToString() =>
        $"{Stars} stars, steps {string.Join(" ", Steps)}{(KeyEffects > 0 ? $", {KeyEffects} key effects" : "")}{(ChestOpened ? $", chest paid {ChestCoins}" : "")}";
}
