/*
 * Checks the order on which a VIP may share the counter with a normal customer. VipOrder sets the
 * choice switch, boots the phone scene and hands back the CustomerManager. The tests then cover
 * the VIP alone, the player starting with the VIP, and a tap on the second customer, which runs
 * through the camera's PhysicsRaycaster and PeopleClick.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class TwoCustomerTests
{
    /// <summary>The shipped VIP table brings its first VIP on the second order of day 3.</summary>
    static CustomerManager VipOrder(GameHost game, bool choice)
    {
        // Set before the boot, because the customers already stand in the scene when the boot and
        // one frame are over.
        GameSettingPrefs.V310_customer_select = choice;
        game.Boot(MLStringDefine.PhoneScene);
        game.Host.Frame();
        var customers = CustomerManager.Instance!;
        Assert.True(customers.IsVipCustomer);
        return customers;
    }

    [Fact]
    public void Without_the_choice_the_special_customer_stands_alone_and_takes_no_taps()
    {
        using var game = new GameHost(day: 3, small: 2);
        var customers = VipOrder(game, choice: false);

        Assert.Null(customers.secondPlayerModle);
        Assert.Empty(Runtime.FindObjectsOfType<PeopleClick>());
        Assert.Null(Camera.Main!.SceneObject.GetComponent<PhysicsRaycaster>());
    }

    [Fact]
    public void With_the_choice_a_different_normal_customer_stands_beside_the_special_customer_and_starting_with_that_one_sends_her_away()
    {
        using var game = new GameHost(day: 3, small: 2);
        // Written before the boot so that the pick of the second customer has an index to avoid.
        // Her own index must then take its place as the last one used.
        GameStartUp.LastPlayerIndex = 4;
        var customers = VipOrder(game, choice: true);
        var second = customers.secondPlayerModle!;
        var panel = UIPanel.Instance!;

        Assert.True(second.Exists());
        Assert.NotEqual(4, customers.secondPlayerIndex);
        Assert.Equal(customers.secondPlayerIndex, GameStartUp.LastPlayerIndex);
        Assert.All(new[] { customers.PlayerModle!, second }, m => Assert.NotNull(m.GetComponent<PeopleClick>()));
        // The plane's collider is off while there are two customers to choose from and comes back
        // once one of them is chosen.
        Assert.False(customers.planeCollider!.ActiveSelf);
        Assert.NotNull(Camera.Main!.SceneObject.GetComponent<PhysicsRaycaster>());

        // That VIP order comes first as a revenge order: her own start action is the one in use.
        (RevengeManger.LevelRevengeEnable() ? customers.OnRevengeStartSuccess : customers.OnVipStartSuccess)!();
        game.Host.Frame();
        Assert.False(second.Exists());
        Assert.True(customers.planeCollider.ActiveSelf);
        Assert.Null(Camera.Main.SceneObject.GetComponent<PhysicsRaycaster>());
        // The VIP ends at the local origin, the place of a customer who stands alone.
        Assert.Equal(System.Numerics.Vector3.Zero, customers.PlayerModle!.Transform.LocalPosition);
        Assert.True(panel.m_isStartCall);
    }

    [Fact]
    public void A_tap_on_the_second_customer_sends_the_special_one_off_angry_then_makes_her_the_order_customer_and_starts_the_order()
    {
        using var game = new GameHost(day: 3, small: 2);
        var customers = VipOrder(game, choice: true);
        // Both models are kept in locals because PlayerModle points to the second customer after
        // the swap, and the test still has to ask about the VIP.
        var vip = customers.PlayerModle!;
        var second = customers.secondPlayerModle!;
        // That VIP order comes first as a revenge order: her panel hands out the taps.
        Assert.True(RevengeManger.LevelRevengeEnable());
        var panel = UIPanel.Instance!;
        // The second customer is expected to take taps only after this wait; the tap below depends
        // on it.
        game.Seconds(2f);
        Assert.True(second.GetComponent<PeopleClick>()!.isClick);

        // Aims 0.8 units above the model's position and converts that to screen coordinates, so
        // the tap has to hit her through the real camera view.
        var point = Camera.Main!.WorldToScreenPoint(second.Transform.Position + new System.Numerics.Vector3(0, 0.8f, 0));
        game.Host.Tap(new System.Numerics.Vector2(point.X, point.Y));
        game.Host.Frame();
        // One frame after the tap the VIP still holds the order, but isClick is already off. The
        // swap follows later, within the five seconds allowed below.
        Assert.Same(vip, customers.PlayerModle);
        Assert.False(second.GetComponent<PeopleClick>()!.isClick);

        Assert.True(game.Until(() => customers.PlayerModle == second, 5f), "the second customer never took the order");
        Assert.False(vip.Exists());
        Assert.True(panel.m_isStartCall);
        Assert.True(RevengeManger.Instance!.useSecond);
        // Sending the VIP away also closes the revenge level: it is marked finished although the
        // other customer is served.
        Assert.True(RevengeManger.Instance.SaveMode.LevelRevengeFinished);
    }
}
