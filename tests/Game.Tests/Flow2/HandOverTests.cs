/*
 * Checks where a finished case goes once the order is over. The first theory tests the priority in
 * OrderEndRules.HandOverFor on plain flags. The second boots a Workshop for each kind of level,
 * ends the game and lets Outcome name what appeared after the celebration.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow2;

[Collection("Game")]
public sealed class HandOverTests
{
    /// <summary>
    /// Each of the first five rows clears one more flag from the left, which fixes the priority:
    /// special order, revenge, auction, two-case, then the plain result. The last row shows that a
    /// special order needs no other flag.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, HandOver.SpecialOrder)]
    [InlineData(false, true, true, true, HandOver.Revenge)]
    [InlineData(false, false, true, true, HandOver.Auction)]
    [InlineData(false, false, false, true, HandOver.TwoCase)]
    [InlineData(false, false, false, false, HandOver.Result)]
    [InlineData(true, false, false, false, HandOver.SpecialOrder)]
    public void The_first_end_that_applies_takes_the_finished_case(bool special, bool revenge, bool auction, bool twoCase, HandOver expected) =>
        Assert.Equal(expected, OrderEndRules.HandOverFor(special, revenge, auction, twoCase));

    /// <summary>What is on after the celebration: the result panel, a special-order end, the auction, the reset, or none of them.</summary>
    static string Outcome(List<string> logged)
    {
        // Several end panels are joined into one text, so a doubled end fails the comparison with
        // a single name.
        var ends = Runtime.FindObjectsOfType<OrderMakerResultPanel>().Where(p => !p.IsDestroyed).Select(p => p.SceneObject.Name).ToList();
        if (ends.Count > 0) return string.Join(" ", ends);
        if (Workshop.Result() != null) return "result";
        if (Runtime.FindObjectsOfType<Auction_PlayingPanel>().Any(p => !p.IsDestroyed)) return "auction";
        // A reset leaves no panel to find and is recognised by its log text; "none" means that
        // nothing has taken over.
        return logged.Contains("GameSceneManager.ResetScene") ? "reset" : "none";
    }

    [Theory]
    [InlineData("normal", 2, 2, "result")]
    [InlineData("special", 2, 2, GameSceneManager.EmailOrderEnd)]
    [InlineData("special second", 2, 2, GameSceneManager.PhoneOrderEnd)]
    [InlineData("revenge", 3, 2, "reset")]
    [InlineData("auction", 2, 2, "auction")]
    [InlineData("two-case first", 2, 2, "none")]
    [InlineData("two-case both", 2, 2, "result")]
    public void After_the_celebration_each_kind_of_level_goes_to_its_own_end(string kind, int day, int small, string expected)
    {
        using var shop = new Workshop(day, small);
        // The next earbud customer is still to come, so an ordinary customer is no two-case order.
        GameSettingPrefs.AirPodCustomersCout = kind.StartsWith("two-case", StringComparison.Ordinal) ? AirPodRules.NoneYet : 0;
        if (kind == "auction") GameSettingPrefs.AuctionTurnOn = GameSettingPrefs.Auction_CustomerAfter = true;
        if (kind == "special second") GameSettingPrefs.OrderNumber = 2;
        shop.Boot();
        // Recording begins after the boot, so a reset logged while booting is not taken for the
        // outcome.
        var logged = new List<string>();
        Log.Written += (_, text) => logged.Add(text);
        GameSettingPrefs.isOrderMaker = kind.StartsWith("special", StringComparison.Ordinal);
        if (kind.StartsWith("two-case", StringComparison.Ordinal)) new SceneObject("CaseSelect").AddComponent<CaseSelect>();
        // The field is static, so it is written for every kind; this also clears a value left by
        // an earlier test.
        CaseSelect.twoCase = kind == "two-case both";
        var manager = GameSceneManager.Instance!;

        // Called twice to show that a repeated end is ignored: the count must stay at 1 and no
        // second result panel may open.
        manager.DoOverGame();
        manager.DoOverGame();
        Assert.True(manager.ParticleSystem == null || manager.ParticleSystem.ActiveSelf);
        // Waits for the length of the "stage3" clip plus 2.2 seconds, because the handover only
        // follows the celebration.
        shop.Host.Seconds(Util.animClipLength(PhoneManager.Instance!.PhoneRoot!.SceneObject.GetComponent<Animator>(), "stage3") + 2.2f);

        Assert.Equal(expected, Outcome(logged));
        Assert.Equal(1, manager.OverGameTimes);
        Assert.True(Runtime.FindObjectsOfType<ResultPanel>().Count(p => !p.IsDestroyed) <= 1, "a second caller opened a second result");
    }
}
