/*
 * Follows a returning client from the door to either outcome: she is sent away with the skip
 * button, or helped and taken into a cleaning step. BootWithReturningClient fills
 * MiniGameCleanDirty with her visit and initialises the managers by hand, so the tests start from
 * a panel that already shows her. Her identity, words, visit day and cleaning mode are read from
 * that shared state, which therefore has to be filled before the managers run.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow2;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class ReturningClientTests
{
    /// <summary>
    /// The play scene with a returning client at the door. The cleaning game that decides on a return
    /// visit is not in the build, so the test sets up the visit in its place and initialises the
    /// scene's managers in the start-up's order without it.
    /// </summary>
    static UIPanel BootWithReturningClient(Workshop shop, CleanMode mode = CleanMode.PhoneCase)
    {
        Scenes.Load(MLStringDefine.PhoneScene);
        var startUp = Runtime.FindObjectOfType<GameStartUp>()!;
        // Switched off before the first frame, so that the start-up does not initialise the
        // managers itself on top of the calls below.
        startUp.Enabled = false;
        var cleaning = MiniGameCleanDirty.Instance!;
        cleaning.nextReturn = true;
        cleaning.CurData = new CleanData { IsVip = true, PlayerIndex = 1 };
        cleaning.ClientData = new ClientData { TextContent = "txt_return_2" };
        // This day and order number belong to her visit, and differ from the day and order the
        // shop is playing, so a test can tell which pair ends up where.
        cleaning.CurCleanDay = 2;
        cleaning.CurSmallIndex = 3;
        cleaning.CleanMode = mode;
        shop.Host.Frame();
        ItemManager.Instance?.Initialized();
        MissionManager.Instance!.InitPhoneData();
        GameSceneManager.Instance!.Initialized();
        MissionManager.Instance.InitDic();
        CustomerManager.Instance!.Initialized();
        UIPanel.Instance!.Initialized();
        return UIPanel.Instance;
    }

    [Fact]
    public void The_returning_client_comes_back_as_herself_and_asks_for_help_in_her_own_words()
    {
        using var shop = new Workshop(day: 3, small: 1);
        var panel = BootWithReturningClient(shop);
        var customers = CustomerManager.Instance!;

        Assert.Equal("VipBoy_01", customers.PlayerModle!.Name);
        Assert.Equal("Tap to help", panel.StartText!.Content);
        Assert.False(panel.DayText!.SceneObject.ActiveSelf);
        Assert.True(shop.Game.Until(() => panel.m_StartButton!.Interactable, 5f));
        Assert.True(customers.PlayerAnim!.GetCurrentAnimatorStateInfo(0).IsName("sad_in"));
        Assert.True(panel.m_SpeekText!.SceneObject.ActiveSelf);
        Assert.Equal(LocalizationMgr.GetLocalization("txt_return_2"), panel.m_SpeekText.Content);
        Assert.False(panel.QiPaoVanvasGroup!.Transform.FindChild("TipQP/Icon")!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_skip_button_comes_three_and_a_half_seconds_after_the_client_and_only_from_day_three(int day, bool offered)
    {
        using var shop = new Workshop(day: day, small: 1);
        var panel = BootWithReturningClient(shop);

        // The two waits bracket the delay: 3.4 seconds is just before the button is due and 3.6
        // just after. On day 2 it has to stay hidden at both points.
        shop.Game.Seconds(3.4f);
        Assert.False(panel.skip!.SceneObject.ActiveSelf);
        shop.Game.Seconds(0.2f);
        Assert.Equal(offered, panel.skip.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Sending_the_returning_client_away_records_the_visit_and_brings_the_next_customer()
    {
        using var shop = new Workshop(day: 3, small: 2);
        var panel = BootWithReturningClient(shop);
        var customer = CustomerManager.Instance!.PlayerAnim!;
        Assert.True(shop.Game.Until(() => panel.skip!.SceneObject.ActiveSelf, 4f));

        panel.skip!.OnClick.Invoke();
        // The second click must change nothing. Were it handled again, the list of visits below
        // would hold two entries.
        panel.skip.OnClick.Invoke();
        Assert.False(panel.m_StartButton!.SceneObject.ActiveSelf);
        Assert.True(customer.GetCurrentAnimatorStateInfo(0).IsName("angry"));
        var visit = Assert.Single(GameDBManager.Instance!.normalData!.HadCleanDatas);
        // The first pair is the visit set up at boot, day 2 and order 3. The second is when she
        // appeared, day 3 and order 2, as given to the shop.
        Assert.Equal((2, 3, 3, 2), (visit.Day, visit.Small, visit.AppearDay, visit.AppearSmall));

        Assert.True(shop.Game.Until(() => shop.Game.Visited.Contains(MLStringDefine.ClearMemory), 10f));
        // The first visit to the play scene is the load in the boot helper, so the second one is
        // the next customer's, reached by way of the memory-clearing scene.
        Assert.True(shop.Game.Until(() => shop.Game.Visited.Count(s => s == MLStringDefine.PhoneScene) == 2, 5f));
        Assert.Null(shop.Game.ActiveStep());
    }

    [Theory]
    [InlineData(CleanMode.PhoneCase, "StepCleanDirty")]
    [InlineData(CleanMode.ChargingPort, "StepCleanCharing")]
    public void Helping_the_returning_client_starts_the_cleaning_of_what_she_brought(CleanMode mode, string step)
    {
        using var shop = new Workshop(day: 3, small: 1);
        var panel = BootWithReturningClient(shop, mode);
        Assert.True(shop.Game.Until(() => panel.m_StartButton!.Interactable, 5f));

        shop.Game.Tap(540, 1500);
        shop.Game.Tap(540, 1500);
        Assert.True(shop.Game.Until(() => shop.Game.ActiveStep() != null, 5f));
        Assert.Equal(step, shop.Game.ActiveStep()!.StepName);
        // Cleaning takes the place of an order: the panel is gone, no maker is offered and no
        // mission start is reported.
        Assert.False(panel.Exists());
        Assert.Single(UiLightManager.Instance!.LightList);
        Assert.Null(GameHost.MakerPopUp());
        Assert.Empty(shop.EventsNamed(EventNames.MissionStarted));
    }
}
