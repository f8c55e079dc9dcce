/*
 * Plays a whole marble order on day five through the simulated pointer and checks what it leaves
 * behind: the order of events, the baked case texture, the analytics and the saved record.
 * Progress arrives through the static Marks.Marked event, which fills _marks, and the test steps
 * the game until a wanted mark appears or a time limit passes. Persistent data is redirected to a
 * temporary folder for the test and put back in Dispose.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Crafting;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Painting.Marble;

/// <summary>Day five's marble order played by the scripted player by pointer alone, from the order's start to its booking.</summary>
[Collection("Game")]
public sealed class MarbleOrderTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();
    readonly string _dir = Path.Combine(Path.GetTempPath(), "casestudio-marble-" + Guid.NewGuid().ToString("N"));
    readonly string _kept = Paths.PersistentData;
    readonly List<string> _marks = new();

    public MarbleOrderTests()
    {
        Paths.PersistentData = _dir;
        Marks.Marked += OnMarked;
    }

    void OnMarked(string who, string moment, int photoAfter)
    {
        // Marks are shared by all senders, so other names are dropped; otherwise the exact list
        // compared at the end would hold foreign moments.
        if (who == "marble-order") _marks.Add(moment);
    }

    public void Dispose()
    {
        Marks.Marked -= OnMarked;
        CoreServices.Analytics = InactiveServices.Instance;
        Paths.PersistentData = _kept;
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void The_player_pours_stirs_and_dips_and_the_case_is_booked_with_the_pattern_it_came_out_with()
    {
        using var scene = new CraftScene(day: 5);
        CoreServices.Analytics = _analytics;
        var player = MarbleOrderPlayer.Start();
        var overs = 0;
        Assert.True(scene.Game.Until(() => _marks.Contains("poured"), 90), string.Join(" ", _marks));
        MarblePhoneControl.OnMarbleOver += () => overs++;
        // Read after pouring but before the photo, so the two later assertions show that the flag
        // turns true between this point and the end of the order.
        var free = GameSettingPrefs.FirstMarbleFreeUsed;

        Assert.True(scene.Game.Until(() => _marks.Contains("photo"), 240), string.Join(" ", _marks));

        // The case carries the baked water: its picture is the nail texture, the first paint at the rings' centre.
        var nail = CraftScene.Manager.MarblePaintingController!.config.nailTexture!;
        var caseMaterial = PhoneManager.Instance!.Phone_Marble!.GetComponent<MeshRenderer>()!.SharedMaterial!;
        Assert.Same(nail, caseMaterial.GetTexture("_MainTex"));
        Assert.True(nail.Pixels.Chunk(4).Select(p => (p[0], p[1], p[2])).Distinct().Count() > 50, "the baked pattern is flat");
        // A copy, because the record on disk is compared much later and must be held against the
        // pattern as it was at the photo.
        var pattern = (byte[])nail.Pixels.Clone();
        // Shortens each event to a letter and its state number: stateStarted with stateID 11
        // becomes "s11", and s[1..] then gives back "11".
        var states = _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]).ToList();
        Assert.Equal("s11 c11", string.Join(" ", states.Where(s => s[1..] == "11")));
        Assert.Equal("s11", states[0]);
        Assert.Equal(1, overs);
        Assert.Equal(1, CraftScene.Manager.EndedTimes);

        Assert.True(scene.Game.Until(() => player.Done, 120), string.Join(" ", _marks));

        Assert.Equal(["poured", "stirring", "stirred", "applied", "dipped", "result", "photo", "booked", "done"], _marks);
        Assert.True(GameSettingPrefs.FirstMarbleFreeUsed, "the free marble was not booked as taken");
        Assert.False(free);
        // The returning client's record is the pattern the case came out with.
        var record = Path.Combine(_dir, TextureAssetUtils.PHONE_CLEAR_MARBLE, "MarbleCleanPath5_1.png");
        Assert.True(PngCodec.TryDecode(File.ReadAllBytes(record), out _, out _, out var saved));
        Assert.Equal(pattern.Length, saved.Length);
        // Allows a difference of 2 per byte, and larger ones in under one percent of the bytes: a
        // buffer of 262,144 bytes may have at most 2,620.
        Assert.True(pattern.Where((b, i) => Math.Abs(b - saved[i]) > 2).Count() < pattern.Length / 100, "the record is not the baked pattern");
    }
}
