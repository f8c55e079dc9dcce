/*
 * Covers the ways an order can begin from the order panel: a revenge order, a returning client,
 * pre-cleaning and the plain start. OrderStartRules is called directly for which route a tap takes
 * and whether the start is reported, while the Workshop tests play the revenge and pre-cleaning
 * routes in the scene and read the logged events. The last test checks how the panel switches its
 * parts when one is missing.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow2;
using CaseStudio.Game.Tests.Rules;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class StartRouteTests
{
    /// <summary>
    /// A start may be logged under either event name, so both are searched before saying that none
    /// was reported.
    /// </summary>
    static bool StartReported(Workshop shop) =>
        shop.EventsNamed(EventNames.MissionStarted).Any() || shop.EventsNamed(EventNames.VIPLevelStarted).Any();

    [Fact]
    public void A_revenge_order_speaks_its_line_and_goes_straight_to_its_steps_without_the_maker_selection_or_the_start_event()
    {
        // The shipped tables bring the first VIP on the second order of day 3, and the revenge customer takes her place.
        using var shop = new Workshop(day: 3, small: 2);
        shop.Boot();
        Assert.True(RevengeManger.LevelRevengeEnable());
        var panel = UIPanel.Instance!;
        Assert.True(shop.Game.Until(() => panel.revengePanel is { canClick: true }, 5f));
        Assert.Equal(RevengeManger.GetCustomerData().des, panel.m_SpeekText!.Content);
        Assert.True(panel.m_SpeekText.ResizeTextForBestFit);
        Assert.False(panel.m_StartButton!.SceneObject.ActiveSelf, "her own panel offers the start");

        var makerSelectionSeen = false;
        PopupScene.Tap(shop.Host, panel.revengePanel!.m_FreeStartBtn);
        Assert.True(shop.Game.Until(() =>
        {
            // Checked at each poll and kept once true, because a pop-up that opened and closed
            // before the step began would be missed by a single look at the end.
            makerSelectionSeen |= GameHost.MakerPopUp() != null;
            return shop.Game.ActiveStep() != null;
        }, 5f));
        Assert.False(makerSelectionSeen);
        Assert.False(StartReported(shop));
    }

    /// <summary>
    /// Pre-cleaning silences the report on day 2 but not on day 1. Revenge silences it in both of
    /// its rows, whatever the other values.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, true)]
    [InlineData(false, true, 1, true)]
    [InlineData(false, true, 2, false)]
    [InlineData(true, false, 2, false)]
    [InlineData(true, true, 1, false)]
    public void The_order_start_reports_the_mission_only_where_no_pre_cleaning_start_has_and_never_for_revenge(bool revenge, bool preCleaning, int day, bool reported)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(reported, OrderStartRules.ReportsStart(revenge, preCleaning, day));
    }

    /// <summary>
    /// The first row has both conditions true and expects Clean, so the returning client outranks
    /// pre-cleaning.
    /// </summary>
    [Theory]
    [InlineData(true, true, StartTap.Clean)]
    [InlineData(false, true, StartTap.PreCleaning)]
    [InlineData(false, false, StartTap.Start)]
    public void The_start_tap_helps_a_returning_client_first_then_goes_through_pre_cleaning_when_it_is_on(bool nextReturn, bool preCleaning, StartTap expected)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(expected, OrderStartRules.TapFor(nextReturn, preCleaning));
    }

    [Fact]
    public void The_pre_cleaning_start_reports_the_start_keeps_the_panel_and_the_order_starts_when_the_game_ends()
    {
        using var shop = new Workshop(day: 2, small: 1);
        shop.Boot();
        var panel = UIPanel.Instance!;
        Assert.True(shop.Game.Until(() => panel.m_StartButton!.Interactable, 5f));

        panel.OnPre_Cleaning();
        Assert.Single(shop.EventsNamed(EventNames.MissionStarted));
        // Several seconds pass to show that the order does not start by itself. The panel is only
        // hidden meanwhile, as it is still needed to start the order afterwards.
        shop.Game.Seconds(3f);
        Assert.True(panel.Exists());
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.False(panel.m_isStartCall);
        Assert.Equal("Pre_cleaning", Assert.Single(UiLightManager.Instance!.LightList).Name);
        Assert.Null(GameHost.MakerPopUp());

        // Calls the handler the panel left for the end of the mini game, so the order starts
        // without the game being played.
        MiniGamePre_Cleaning.Instance!.MiniGamePre_CleaningEnd!();
        Assert.True(panel.m_isStartCall);
        shop.Game.TakeTheOrdersMaker();
        Assert.True(shop.Game.Until(() => shop.Game.ActiveStep() != null, 5f));
        Assert.False(panel.Exists());
    }

    [Fact]
    public void SetUIState_logs_a_missing_part_and_switches_the_others()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        var panel = UIPanel.Instance!;
        // Destroyed at once rather than at the frame's end, so the part is already missing when
        // SetUIState runs.
        EngineObject.DestroyImmediate(panel.DayText!.SceneObject);
        var lines = new List<string>();
        void Listen(LogLevel _, string line) => lines.Add(line);
        Log.Written += Listen;
        try
        {
            panel.SetUIState(false);
        }
        finally
        {
            // The log event is static, so a listener left on it would go on receiving lines from
            // later tests.
            Log.Written -= Listen;
        }

        Assert.Contains("UIPanel => SetUIState Empty: DayText", lines);
        Assert.False(panel.StartText!.SceneObject.ActiveSelf);
        Assert.False(CustomerManager.Instance!.PlayerModle!.ActiveSelf);
        // Switching back on has to work with the part still missing, not just the first call.
        panel.SetUIState(true);
        Assert.True(panel.StartText.SceneObject.ActiveSelf);
        Assert.True(CustomerManager.Instance.PlayerModle.ActiveSelf);
    }
}
