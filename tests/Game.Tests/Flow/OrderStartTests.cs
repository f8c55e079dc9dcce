/*
 * Follows an order from the customer's arrival to the first crafting step. The tests boot the play
 * scene and wait until the start button is interactable, which happens once the speech bubble is
 * in. They then start the order and, on day 2, pick its maker before a step can appear. The second
 * class looks at the customer, the bubble and the phone model that the order builds.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class OrderStartTests
{
    static int Started(GameHost game) => game.ActiveStep() != null ? 1 : 0;

    [Fact]
    public void The_start_tap_is_taken_once_the_bubble_is_in_and_only_once()
    {
        using var game = new GameHost(day: 2);
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        var starts = 0;
        game.Boot(MLStringDefine.PhoneScene);
        var panel = UIPanel.Instance!;
        panel.OnStartCallBack += () => starts++;

        // This tap comes while the bubble is still on its way, so it must be ignored and not
        // remembered for later.
        game.Tap(540, 1500);
        Assert.Equal(0, starts);
        Assert.True(game.Until(() => panel.m_StartButton!.Interactable, 3f));

        game.Tap(540, 1500);
        game.Tap(540, 1500);
        // Called directly, this goes past the button, so the panel itself has to refuse a second
        // start.
        panel.OnStartClick();
        Assert.Equal(1, starts);
        Assert.False(panel.Exists() && panel.SceneObject.Exists());
        game.TakeTheOrdersMaker();
        Assert.True(game.Until(() => Started(game) == 1, 3f));
        // The first step depends on the maker of the order: acrylic starts with its own step, the
        // other makers with glue.
        var first = MissionManager.Instance!.PrepareType == PrepareType.Acrylic ? "StepAcrylic" : "StepGlue";
        Assert.Equal(first, game.ActiveStep()!.StepName);
    }

    [Fact]
    public void A_second_order_of_day_one_in_the_same_run_waits_for_the_tap()
    {
        using var game = new GameHost(day: 1, small: 2);
        // Marks the first play as done before the boot, so the order has to wait for a tap; the
        // second that follows shows that it does not start by itself.
        GameSettingPrefs.HaveCheckFirstPlay = true;
        game.Boot(MLStringDefine.PhoneScene);
        game.Seconds(1f);
        Assert.Null(game.ActiveStep());
        Assert.True(UIPanel.Instance.Exists());

        Assert.True(game.Until(() => UIPanel.Instance!.m_StartButton!.Interactable, 3f));
        game.Tap(540, 1500);
        Assert.True(game.Until(() => game.ActiveStep() != null, 3f));
        Assert.Equal("StepGlue", game.ActiveStep()!.StepName);
    }
}

/// <summary>
/// Checks the customer's side of an order: her entrance, the bubble that enables the start button,
/// the change of model between customers and the phone built when the order starts.
/// </summary>
[Collection("Game")]
public sealed class CustomerArrivalTests
{
    [Fact]
    public void A_customer_walks_in_and_her_bubble_pops_in_with_the_wanted_phone()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        var customers = CustomerManager.Instance!;
        var model = customers.PlayerModle!;
        // NormalPlayer holds paths, so the model's name is matched against their endings.
        Assert.Contains(MLStringDefine.NormalPlayer, p => p.EndsWith(model.Name, StringComparison.Ordinal));
        Assert.NotNull(customers.phoneGirlAnim);
        // Read straight after the boot, while she is still walking in; the start button is
        // therefore still disabled.
        Assert.True(customers.PlayerAnim!.GetCurrentAnimatorStateInfo(0).IsName("irl_come"));

        var bubble = UIPanel.Instance!.QiPaoVanvasGroup!;
        Assert.False(UIPanel.Instance.m_StartButton!.Interactable);
        Assert.True(game.Until(() => UIPanel.Instance.m_StartButton!.Interactable, 5f));
        Assert.True(bubble.SceneObject.ActiveSelf);
        Assert.Equal(1f, bubble.Alpha, 2);
        Assert.Equal(1f, bubble.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void The_next_normal_customer_is_never_the_same_model_and_the_case_is_built_on_start()
    {
        using var game = new GameHost(day: 2);
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        var seen = new List<int>();
        // The same host boots six times, so the last customer is remembered from one load to the
        // next. Only neighbours are compared: a model may come back after another one.
        for (var i = 0; i < 6; i++)
        {
            game.Boot(MLStringDefine.PhoneScene);
            seen.Add(CustomerManager.Instance!.playerIndex);
        }
        for (var i = 1; i < seen.Count; i++) Assert.NotEqual(seen[i - 1], seen[i]);

        UIPanel.Instance!.OnStartClick();
        game.TakeTheOrdersMaker();
        Assert.True(game.Until(() => game.ActiveStep() != null, 5f));
        var phones = PhoneManager.Instance!;
        var model = MissionManager.Instance!.PrepareType == PrepareType.Acrylic ? phones.Phone_AcrylicModle : phones.Phone_Glue;
        Assert.True(model.Exists() && model.ActiveInHierarchy);
        // Checks for the very same mesh object, so the phone on the table is the one the order's
        // paint data refers to.
        Assert.Same(MissionManager.Instance.PaintPhoneData.Mesh, model.GetComponent<MeshFilter>()!.SharedMesh);
    }
}
