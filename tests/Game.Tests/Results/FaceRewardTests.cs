/*
 * Checks the pop-up that shows faces to tap for coins. Open builds the scene, the table of face
 * pairs and the count of VIPs served, then creates and starts the pop-up. The tests step the host
 * frame by frame, tap faces through PopupScene and compare the coin balance before and after.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Rules;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class FaceRewardTests : RulesTest
{
    /// <summary>
    /// The pop-up's whole running time, its three clips played one after another.
    /// </summary>
    const float Show = FaceRewardTemplate.InTime + FaceRewardTemplate.StandbyTime + FaceRewardTemplate.OverTime;

    FaceRewardPopUp Open(int vipTimes, params (int Faces, int Min, int Max)[] pairs)
    {
        Host.Step = 1f / 30f;
        var manager = PopupScene.Build();
        OrderStage.Current = manager;
        FaceRewardTemplate.Register();
        new SceneObject("Customers").AddComponent<CustomerManager>().VipStartGame = true;
        var table = VardleGLDData.GetInstance();
        // Each entry holds a face count and the range of coins a face pays. The table and VipTimes
        // are filled before the pop-up is created, since they decide which pair it uses.
        table.FacePairs = [.. pairs.Select(p => new Pair<int, Pair<int, int>>(p.Faces, new Pair<int, int>(p.Min, p.Max)))];
        GameSettingPrefs.VipTimes = vipTimes;
        var popup = FaceRewardPopUp.Creat();
        Assert.NotNull(popup);
        popup.Init();
        return popup;
    }

    static Image[] Shown(FaceRewardPopUp popup) => [.. popup.faces.Where(f => f.SceneObject.ActiveSelf)];

    [Theory]
    [InlineData(0, 4, 7)]   // the first VIP's pair
    [InlineData(1, 3, 5)]   // the second's
    [InlineData(9, 3, 5)]   // past the list: the last pair
    public void Each_tapped_face_pays_once_from_the_pair_of_the_vips_served(int vipTimes, int faces, int coins)
    {
        // Equal minimum and maximum make the pay exact: the first pair gives 4 faces at 7 coins,
        // 28 in all, and the second gives 3 at 5, 15 in all.
        var popup = Open(vipTimes, (4, 7, 7), (3, 5, 5));
        Assert.Equal(Show, popup.timer, 3);
        for (var i = 1; i <= faces; i++)
        {
            // One face is up as soon as Init returns, and each frame adds one more. The two extra
            // frames afterwards show that the count stops there.
            Assert.Equal(i, Shown(popup).Length);
            Host.Frames(1);
        }
        Host.Frames(2);
        var shown = Shown(popup);
        Assert.Equal(faces, shown.Length);

        var before = GameSettingPrefs.CoinCount;
        foreach (var face in shown)
        {
            PopupScene.Tap(Host, face);
            Host.Frames(1);
            // A second tap on a face still on screen must add nothing to the total.
            if (face.SceneObject.ActiveInHierarchy) PopupScene.Tap(Host, face);
        }
        Host.Seconds(1.5f);
        Assert.Equal(before + faces * coins, GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void After_the_three_clips_the_faces_take_no_more_taps()
    {
        var popup = Open(0, (2, 10, 20));
        Host.Frames(4);
        var face = Shown(popup)[0];
        Host.Seconds(Show + 0.1f);
        Assert.False(popup._canvasGroup!.BlocksRaycasts);
        var before = GameSettingPrefs.CoinCount;
        if (face.SceneObject.ActiveInHierarchy) PopupScene.Tap(Host, face);
        Host.Seconds(1.5f);
        Assert.Equal(before, GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void More_faces_than_slots_fill_every_slot_once_and_none_shows_for_a_count_of_zero()
    {
        var many = Open(0, (50, 1, 1));
        Host.Frames(many.faces.Length + 3);
        Assert.Equal(many.faces.Length, Shown(many).Length);
        Destroy(many.SceneObject);

        var none = Open(0, (0, 1, 1));
        Host.Frames(3);
        Assert.Empty(Shown(none));
        // With no face to show the timer still holds its full length after three frames, so it has
        // not begun to run.
        Assert.Equal(Show, none.timer, 3);
    }

    static void Destroy(SceneObject o) => EngineObject.Destroy(o);
}
