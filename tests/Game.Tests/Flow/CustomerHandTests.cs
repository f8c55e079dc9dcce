/*
 * Checks what PhoneGirlAnim puts into the customer's hand, and how she points when she comes for
 * revenge. Shop boots a real play scene and returns the host with the girl, and each test then
 * calls her methods directly and looks at parents, active flags, local positions and animator
 * states. The finished cases come from PhoneManager, which must let go of them once she holds
 * them. The animation checks depend on game time, so they advance the host by frames or seconds.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class CustomerHandTests
{
    /// <summary>The play scene of a later day with the customer in and the order's case built.</summary>
    static (GameHost Game, PhoneGirlAnim Girl) Shop(PrepareType maker = PrepareType.Spray)
    {
        var game = new GameHost(day: 4);
        GameSettingPrefs.AirPodCustomersCout = 0;
        game.Boot(MLStringDefine.PhoneScene);
        // The maker is set before Initialized builds the order's case, because the finished object
        // is later read from Phone_AcrylicModle for acrylic and from Phone_Glue otherwise.
        MissionManager.Instance!.PrepareType = maker;
        PhoneManager.Instance!.Initialized(0, true);
        var girl = CustomerManager.Instance!.PlayerModle!.GetComponent<PhoneGirlAnim>()!;
        game.Host.Frame();
        return (game, girl);
    }

    /// <summary>
    /// Builds a case with two material slots and a child named as the acrylic dirt part. The
    /// separate materials let a test see exactly which of the three receives the cleaning mask.
    /// </summary>
    static SceneObject DirtyCase()
    {
        var dirty = new SceneObject("DirtyCase");
        dirty.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(0.1f);
        dirty.AddComponent<MeshRenderer>().SharedMaterials = [new Material(Shader.Lit), new Material(Shader.Lit)];
        var part = SceneObject.Create(PhoneGirlAnim.AcrylicDirtPart, dirty.Transform);
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
        return dirty;
    }

    [Theory]
    [InlineData(PrepareType.Spray, false)]
    [InlineData(PrepareType.Acrylic, true)]
    public void The_returning_clients_dirty_case_sits_in_her_right_hand_follows_the_cleaning_and_is_shown_off(PrepareType maker, bool partMasked)
    {
        var (game, girl) = Shop();
        // A deconstructed tuple cannot be declared with using, so this second variable is what
        // disposes the host when the test ends.
        using var _g = game;
        var black = new Texture(2, 2) { Name = "black" };

        girl.SetCleanPhone(DirtyCase());
        girl.UpdateMaterial(null, maker, black);

        var hand = girl.handPhone!;
        Assert.Same(girl.m_HandR, hand.Transform.Parent);
        Assert.True(hand.ActiveSelf);
        Assert.False(girl.originPhone!.ActiveSelf);
        // The dirty case must take over the resting place of the phone it hides, not just the same
        // parent.
        Assert.Equal(girl.originPhone.Transform.LocalPosition, hand.Transform.LocalPosition);
        // The case plays the same controller as her body but stays switched off until PlayDirty,
        // so it does not move before she shows it.
        Assert.Same(girl._animator!.Controller, girl.dirtyAnim!.Controller);
        Assert.False(girl.dirtyAnim.Enabled);
        var renderer = hand.GetComponent<MeshRenderer>()!;
        Assert.Null(renderer.GetSharedMaterial(0)!.GetTexture(PhoneGirlAnim.MaskMap));
        Assert.Same(black, renderer.GetSharedMaterial(1)!.GetTexture(PhoneGirlAnim.MaskMap));
        var part = hand.Transform.FindChild(PhoneGirlAnim.AcrylicDirtPart)!.SceneObject.GetComponent<MeshRenderer>()!;
        // This works both ways: for acrylic the part must carry the mask, and for spray it must
        // not. Slot 1 of the case itself takes the mask with either maker.
        Assert.Equal(partMasked, part.SharedMaterial!.GetTexture(PhoneGirlAnim.MaskMap) == black);

        girl.PlayDirty();
        Assert.True(girl.dirtyAnim.Enabled);
        // The animator switches itself off when the photo clip is over; the extra 0.1 seconds
        // steps past the clip's last frame.
        game.Seconds(ClipTimes.Length(girl.dirtyAnim, PhoneGirlAnim.PhotoClip) + 0.1f);
        Assert.False(girl.dirtyAnim.Enabled);
    }

    [Theory]
    [InlineData(false, 0.0177f)]
    [InlineData(true, 0.0248f)]
    public void The_stock_earbud_case_goes_into_her_hand_and_gives_way_to_the_finished_one(bool strap, float y)
    {
        var (game, girl) = Shop();
        using var _g = game;
        if (strap) girl.CreatStrap(new SceneObject("Strap"), new SceneObject("StrapAnim").AddComponent<Animator>());
        // The holder is looked up after CreatStrap, since with a strap the earbud case goes beside
        // AriPod_originPhone instead of beside originPhone.
        var hand = strap ? girl.AriPod_originPhone!.Transform.Parent : girl.originPhone!.Transform.Parent;

        girl.SetAirPodCase();

        var stock = girl.tempAirPod!;
        Assert.Same(hand, stock.Transform.Parent);
        Assert.Equal(new Vector3(-0.0711f, y, 0f), stock.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.12f), stock.Transform.LocalScale);
        // Without a strap the earbud case replaces the phone in her hand, so the phone is hidden.
        // With one she keeps the phone as well.
        Assert.Equal(strap, girl.originPhone!.ActiveSelf);

        // The same object is followed through the call: it must end up under AriPod_originPhone
        // with no offset and leave m_AllPhoneInstance.
        var finished = PhoneManager.Instance!.Phone_Glue!;
        girl.SetDiyAirPodCase();

        Assert.False(stock.ActiveSelf);
        Assert.True(girl.originPhone.ActiveSelf && girl.AriPod_originPhone!.ActiveSelf);
        Assert.Same(girl.AriPod_originPhone.Transform, finished.Transform.Parent);
        Assert.Equal(Vector3.Zero, finished.Transform.LocalPosition);
        Assert.True(finished.ActiveSelf);
        Assert.DoesNotContain(finished, PhoneManager.Instance.m_AllPhoneInstance);
    }

    [Theory]
    [InlineData(PrepareType.Spray, false)]
    [InlineData(PrepareType.Spray, true)]
    [InlineData(PrepareType.Acrylic, false)]
    public void The_finished_phone_case_takes_the_stock_cases_place_and_with_a_strap_is_posed_for_it(PrepareType maker, bool strap)
    {
        var (game, girl) = Shop(maker);
        using var _g = game;
        var phones = PhoneManager.Instance!;
        var finished = maker == PrepareType.Acrylic ? phones.Phone_AcrylicModle! : phones.Phone_Glue!;
        var deskStrap = new SceneObject("DeskStrap");
        if (strap) GameSceneManager.Instance!.CrossbodyStrap = deskStrap;
        var origin = girl.originPhone!;
        // Read before SetDiyPhone, because the strap pose moves this transform and the resting
        // value would be lost.
        var restPosition = origin.Transform.LocalPosition;

        girl.SetDiyPhone();
        game.Host.Frame();

        Assert.Same(origin.Transform, finished.Transform.Parent);
        Assert.True(finished.ActiveSelf && origin.ActiveSelf);
        Assert.False(origin.Transform.GetChild(0).SceneObject.ActiveSelf);
        Assert.False(origin.Transform.FindChild(PhoneGirlAnim.PhoneScreen)!.SceneObject.ActiveSelf);
        Assert.DoesNotContain(finished, phones.m_AllPhoneInstance);
        Assert.Empty(finished.GetComponentsInChildren<ShapesMorpher>(true));
        // With a strap the phone moves to a fixed pose, the desk's strap is hidden and her
        // animator stops. Without one deskStrap is never handed to the manager, so it stays
        // active, and the phone and animator are left as they were.
        Assert.Equal(strap ? new Vector3(-0.0812f, 0.0358f, 0f) : restPosition, origin.Transform.LocalPosition);
        Assert.Equal(!strap, deskStrap.ActiveSelf);
        Assert.Equal(!strap, girl._animator!.Enabled);
    }

    [Fact]
    public void A_revenge_customer_points_on_her_first_standby_frame_with_the_cool_effect_on_her_head()
    {
        var (game, girl) = Shop();
        using var _g = game;
        // A manager is added only if the scene brought none, which avoids having two.
        if (!RevengeManger.Instance.Exists()) new SceneObject("Revenge").AddComponent<RevengeManger>();
        girl.tRevengeEnable = true;
        var role = girl.m_roleAnim!;

        Assert.True(game.Until(() => role.GetCurrentAnimatorStateInfo(0).IsName("girl_standby") || role.GetCurrentAnimatorStateInfo(0).IsName("standby"), 10f));
        game.Host.Frames(2);

        // By now the request to point has been used up and m_interval lies between 4 and 9.
        Assert.False(girl.playPointAnim);
        Assert.InRange(girl.m_interval, 4f, 9f);
        // The animator may still be blending into the pointing state, in which case it is the next
        // state and not yet the current one.
        Assert.True(role.GetNextAnimatorStateInfo(0).IsName("point") || role.GetCurrentAnimatorStateInfo(0).IsName("point"));
        // The range cuts the folder, seven characters, off the resource path. StartsWith leaves
        // room for a suffix on the created object's name.
        Assert.Contains(girl.m_HeadBone!.Children, c => c.SceneObject.Name.StartsWith(RevengeDefine.HumanCool["Effect/".Length..], StringComparison.Ordinal));
    }
}
