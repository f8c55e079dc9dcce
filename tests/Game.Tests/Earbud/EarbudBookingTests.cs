/*
 * Checks what gets booked for orders with an earbud case: whose maker counts, how the level and
 * customer counters move, when the next matching set is due, and that the dry step ends once.
 * Workshop boots the phone scene without playing any step; the tests then set the managers' state
 * by hand, call the booking methods directly and read the outcome from GameSettingPrefs and the
 * manager.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

[Collection("Game")]
public sealed class EarbudBookingTests
{
    const int MarbleDay = 6;

    static GameSceneManager Workshop(GameHost game)
    {
        game.Boot(MLStringDefine.PhoneScene);
        Assert.True(game.Until(() => GameSceneManager.Instance.Exists() && AirPod_Manager.Instance.Exists(), 5f));
        return GameSceneManager.Instance!;
    }

    [Fact]
    public void A_marble_phone_case_followed_by_its_earbud_case_is_booked_as_marble_however_often_the_earbud_rule_is_asked()
    {
        using var game = new GameHost(day: MarbleDay);
        var manager = Workshop(game);
        MissionManager.Instance!.PrepareType = PrepareType.Marble;
        // The maker has to be recorded while PrepareType is still Marble; the booking is expected
        // to use this record and not the Spray set next.
        manager.RecordPhoneCaseForAirPod();
        // The earbud case then takes over the order's maker, and the flow asks the earbud rule again at its end.
        MissionManager.Instance.PrepareType = PrepareType.Spray;
        // Asked three times, so a rule that changed state when queried would show up in the
        // booking.
        for (var i = 0; i < 3; i++) AirPodTwoCase.IsAirPodLevelTwoCase();
        var level = GameSettingPrefs.Level;

        // The second call must change nothing: the level may rise by one only, and AirPodBookings
        // must stay at 1.
        manager.AirPod_Calculate();
        manager.AirPod_Calculate();

        Assert.True(GameSettingPrefs.FirstMarbleFreeUsed, "the marble phone case was not booked as marble");
        Assert.Equal(0, GameSettingPrefs.NormalCustomerNum);
        Assert.Equal(level + 1, GameSettingPrefs.Level);
        Assert.Equal(1, manager.AirPodBookings);
    }

    [Theory]
    [InlineData(PrepareType.Marble, true)]
    [InlineData(PrepareType.Spray, false)]
    public void A_matching_set_is_booked_with_the_phone_cases_maker_even_when_the_earbud_case_was_made_last(PrepareType phoneMaker, bool marble)
    {
        using var game = new GameHost(day: MarbleDay);
        var manager = Workshop(game);
        var select = CaseSelect.Creat(null)!;
        game.Host.Frame();
        // PrepareType is Spray in both cases, so only phoneType can make the two expectations
        // differ.
        select.phoneType = phoneMaker;
        MissionManager.Instance!.PrepareType = PrepareType.Spray;

        manager.TwoCaseCalculate();

        Assert.Equal(marble, GameSettingPrefs.FirstMarbleFreeUsed);
        Assert.Equal(0, GameSettingPrefs.AirPodCustomersCout);
        Assert.Equal(2, GameSettingPrefs.AirPod_LevelID);
    }

    [Fact]
    public void After_a_matching_set_the_next_one_comes_with_the_fourth_plain_customer()
    {
        using var game = new GameHost(day: 2);
        Workshop(game);
        Assert.True(GameSceneManager.IsTwoCaseOrder, "the first plain customer from day 2 wants no matching set");
        AirPod_Manager.Instance!.AirPodEnd();
        var wanted = new List<bool>();
        for (var customer = 0; customer < 4; customer++)
        {
            // The answer is noted before the customer is counted. The first three answers are
            // false and each counts one plain customer; the fourth is true and goes through
            // AirPodEnd, after which the count must be back at 0.
            wanted.Add(GameSceneManager.IsTwoCaseOrder);
            if (!wanted[^1]) AirPod_Manager.SetAirPodCustomersCout();
            else AirPod_Manager.Instance.AirPodEnd();
        }
        Assert.Equal([false, false, false, true], wanted);
        Assert.Equal(0, GameSettingPrefs.AirPodCustomersCout);
    }

    [Fact]
    public void The_dry_step_ends_once_when_both_next_and_its_praise_ask_for_it()
    {
        using var game = new GameHost(day: 2);
        var manager = Workshop(game);
        GameSettingPrefs.NoAds = true;
        MissionManager.Instance!.PrepareType = PrepareType.Spray;
        var dry = manager.AirPod_StepDry;
        var ends = 0;
        dry.OnNextClick += () => ends++;
        dry.SceneObject.SetActive(true);
        game.Host.Frame();

        // Both calls come before a frame runs, so the second arrives while the first may still be
        // pending; OnNextClick must fire once for the pair.
        dry.PlayIntertital();
        dry.PlayIntertital();
        game.Host.Frames(2);

        Assert.Equal(1, ends);
        Assert.False(dry.SceneObject.ActiveSelf);
    }
}
