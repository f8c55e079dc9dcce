/*
 * Plays a day-8 order with string pulling as its prepared task and hands its findings over in the
 * message of the closing Assert.Fail: the steps taken, the highest rope values and the rope's last
 * state.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Flow;
namespace CaseStudio.Game.Tests.Crafting;
[Collection("Game")]
public sealed class ZzProbe
{
    [Fact]
    public void Probe()
    {
        using var game = new GameHost(day: 8, small: 1);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        // The mission manager is reached through its static instance, so the order is set up after
        // Boot and before the player starts.
        MissionManager.Instance!.PrepareType = PrepareType.StringPull;
        MissionManager.Instance.PaintSelect = false;
        var player = new ScriptedPlayer(game.Host);
        var log = new List<string>();
        float laid = 0, pulled = 0;
        // Highest values are gathered every frame because the rope control can be absent at times,
        // including at the end.
        player.EachFrame = () =>
        {
            var r = RopePointControl.Instance;
            if (r != null) { laid = Math.Max(laid, r.RopePointCount); pulled = Math.Max(pulled, r.firstDrag); }
        };
        // A failure while playing is kept as text so that the findings are still reported.
        try { player.PlayUntil(PlayerScreen.ResultShown, 200f); }
        catch (Exception e) { log.Add(e.Message); }
        var rr = RopePointControl.Instance;
        Assert.Fail($"steps {string.Join(" ", player.Steps)} laid {laid} pulled {pulled} state {rr?.m_RopeState} pts {rr?.m_Points?.Count} {string.Join("|", log)}");
    }
}
