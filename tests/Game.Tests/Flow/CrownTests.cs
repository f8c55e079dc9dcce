/*
 * Checks where CustomerManager.SetCrownPos puts a crown rectangle: over a VIP's head bone as the
 * main camera sees it, or nowhere for a normal customer. Both tests switch the crown off first, so
 * its active state after the call tells whether the call showed it.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class CrownTests
{
    [Fact]
    public void The_crown_is_shown_over_the_VIP_customers_head()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        var customers = CustomerManager.Instance!;
        // The booted scene already has a customer; she is removed at once so that the head
        // measured below belongs to the one made next.
        EngineObject.DestroyImmediate(customers.PlayerModle!);
        customers.CreatBossOrVipPlayer();
        game.Seconds(2f);
        var crown = UiKit.Rect(GameUIRoot.Instance!.Transform, "Crown", new(0.5f, 0.5f), default, new(80, 60));
        crown.SceneObject.SetActive(false);

        customers.SetCrownPos(crown);
        Assert.True(crown.SceneObject.ActiveSelf);
        // Projecting the bone to screen pixels makes it comparable with the crown's own position.
        var head = Camera.Main!.WorldToScreenPoint(customers.phoneGirlAnim!.m_HeadBone!.Position);
        Assert.InRange(crown.Position.X, head.X - 40, head.X + 40);
        Assert.True(crown.Position.Y > head.Y, $"crown at {crown.Position.Y}, head at {head.Y}");
        Assert.InRange(crown.Position.Y, 0, Screen.Height);
    }

    [Fact]
    public void A_normal_customer_has_no_crown_point_and_the_crown_stays_hidden()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        var customers = CustomerManager.Instance!;
        Assert.False(customers.IsVipCustomer);
        var crown = UiKit.Rect(GameUIRoot.Instance!.Transform, "Crown", new(0.5f, 0.5f), default, new(80, 60));
        crown.SceneObject.SetActive(false);

        customers.SetCrownPos(crown);
        customers.SetCrownPos(null);
        Assert.False(crown.SceneObject.ActiveSelf);
    }
}
