/*
 * Checks the reward pop-up, where a keychain tried on the case is kept by watching a video and
 * lost by skipping or by a failed one. The constructor builds the scene and the case, and Open
 * creates the pop-up and counts each time play goes on in _nexts. Tests tap an entry's icon, then
 * read the case's surviving children through Hung.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class RewardPopUpTests : RulesTest
{
    readonly SceneObject _case;
    int _nexts;

    public RewardPopUpTests()
    {
        Host.Step = 1f / 60f;
        // Adverts fail unless a test says otherwise, so a keychain cannot be kept by a video that
        // was not asked for.
        var scene = PopupScene.Build(RewardedMode.Fail);
        var camera = new SceneObject("MainCamera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, 3);
        // The camera stands on the +Z side here, so it is turned half round to face the case at
        // the origin.
        camera.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        scene.MainCamera = camera;
        scene.DragUi = new SceneObject("DragUi").AddComponent<DragUI>();
        var phones = new SceneObject("PhoneManager").AddComponent<PhoneManager>();
        _case = new SceneObject("phone_case");
        phones.Phone_Glue = _case;
        new SceneObject("MissionManager").AddComponent<MissionManager>().PhoneIndex = 0;
    }

    RewardPopUp Open()
    {
        var popup = RewardPopUp.Create()!;
        popup.OnTriggerNext = () => _nexts++;
        Host.Frames(2);
        return popup;
    }

    /// <summary>
    /// Entries are named after their keychain ids, with the picture in a child called Icon. An
    /// unknown id ends in a null reference.
    /// </summary>
    static CaseStudio.Engine.UI.Image Icon(RewardPopUp popup, string id) =>
        popup.Content!.FindChild(id)!.FindChild("Icon")!.GetComponent<CaseStudio.Engine.UI.Image>()!;

    List<string> Hung() => _case.Transform.Children.Where(c => !c.IsDestroyed).Select(c => c.SceneObject.Name).ToList();

    /// <summary>
    /// Uses the same filter and ordinal order as the pop-up's list, so this is the entry shown
    /// first.
    /// </summary>
    static string First => KeychainGLDData.GetInstance().KeychainDates.Values.Where(k => k.State != KeychainState.ShortTimed).Select(k => k.ID).Order(StringComparer.Ordinal).First();

    [Fact]
    public void Every_keychain_but_the_timed_ones_is_offered_in_id_order_with_only_the_grey_button_until_one_is_chosen()
    {
        var popup = Open();
        var ids = KeychainGLDData.GetInstance().KeychainDates.Values.Where(k => k.State != KeychainState.ShortTimed).Select(k => k.ID).Order(StringComparer.Ordinal);
        Assert.Equal(ids, Enumerable.Range(0, popup.Content!.ChildCount).Select(i => popup.Content.GetChild(i).SceneObject.Name));
        Assert.Same(popup, RewardPopUp.Create());
        Assert.False(PopupScene.Shown(popup._aviable));
        // Nothing is chosen yet, so the grey button must neither close the pop-up nor go on.
        PopupScene.Tap(Host, popup._unAviable);
        Host.Frame();
        Assert.True(popup.Exists());
        Assert.Equal(0, _nexts);
        Assert.False(PopupScene.Shown(popup.m_NoNeedText));
        // The skip text has to stay hidden at first and be there once about four seconds have
        // passed.
        Host.Seconds(4.1f);
        Assert.True(PopupScene.Shown(popup.m_NoNeedText));
    }

    [Theory]
    [InlineData(RewardedMode.Always, true)]
    [InlineData(RewardedMode.Fail, false)]
    public void A_chosen_keychain_stays_after_a_watched_video_and_comes_off_after_a_failed_one(RewardedMode video, bool stays)
    {
        var popup = Open();
        PopupScene.Tap(Host, Icon(popup, First));
        Host.Frame();
        Assert.Single(Hung());
        Assert.True(PopupScene.Shown(popup._aviable));

        // The mode is changed only just before the tap, and the copy keeps the zero waiting times
        // set by PopupScene.Build.
        QLPStandIn.Settings = QLPStandIn.Settings with { Rewarded = video };
        PopupScene.Tap(Host, popup._aviable);
        Host.Seconds(0.5f);
        Assert.Equal(stays ? 1 : 0, Hung().Count);
        // Play goes on exactly once whether or not the video paid; only the keychain's fate
        // differs.
        Assert.Equal(1, _nexts);
    }

    [Fact]
    public void Skipping_takes_the_keychain_off_and_goes_on_and_clear_closes_the_pop_up()
    {
        var popup = Open();
        var ids = KeychainGLDData.GetInstance().KeychainDates.Values.Where(k => k.State != KeychainState.ShortTimed).Select(k => k.ID).Order(StringComparer.Ordinal).ToList();
        PopupScene.Tap(Host, Icon(popup, ids[0]));
        PopupScene.Tap(Host, Icon(popup, ids[1]));
        Host.Frame();
        // Two icons were tapped in a row, so a single model shows that the second choice replaced
        // the first.
        Assert.Single(Hung());
        Host.Seconds(4.1f);
        PopupScene.Tap(Host, popup.m_NoNeedText);
        Host.Frame();
        Assert.Empty(Hung());
        Assert.Equal(1, _nexts);

        // The same call that clears the keychain step's pop-up must clear this one too.
        KeyChainTool.ClearKeychainPopup();
        Host.Frame();
        Assert.False(popup.Exists());
    }
}
