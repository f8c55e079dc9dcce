/*
 * Checks the sound manager on a headless audio system, judging by the player's entries, the
 * sources' playback state and the mixer's volume parameters instead of by anything heard. Each
 * test makes a ServicesHost first, because it sets up a fresh engine, then calls Started to
 * register the clips and bring up a manager, and only then plays, stops or mutes. Time moves when
 * a test asks for frames or seconds, so positions can be compared exactly.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Art.Sounds;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class SoundManagerTests
{
    /// <summary>
    /// The clips are registered before the component exists, so its start-up can find them. The one
    /// frame lets that start-up run, and the music tests rely on BG_music already playing when this
    /// returns.
    /// </summary>
    static SoundManager Started(ServicesHost h)
    {
        GameSounds.Register();
        var sound = new SceneObject("Sound").AddComponent<SoundManager>();
        h.Frames(1);
        return sound;
    }

    /// <summary>
    /// Counts distinct sources, not entries, so overlapping one-shots that share a source count
    /// once.
    /// </summary>
    static int PlayingSources(SoundManager s, SoundType layer, string name) =>
        s.Player.Entries(layer).Where(e => e.audioClipPath == name && e.audiSource!.IsPlaying).Select(e => e.audiSource).Distinct().Count();

    /// <summary>
    /// A parameter the mixer cannot give fails the test here, so a wrong name is never read as a
    /// volume of 0.
    /// </summary>
    static float Volume(SoundManager s, string parameter)
    {
        Assert.True(s.Player.mixer!.GetFloat(parameter, out var v));
        return v;
    }

    [Fact]
    public void A_loop_is_not_started_twice_and_one_shots_overlap_on_a_busy_source_or_reuse_an_idle_one()
    {
        using var h = new ServicesHost();
        var s = Started(h);
        s.PlaySFX("Spray", true);
        h.Frames(3);
        var source = s.Player.Entries(SoundType.SFX).Single(e => e.audioClipPath == "Spray").audiSource!;
        // Three frames have moved the loop off its start, so a second start would put Time back
        // and break the equality below.
        var position = source.Time;
        s.PlaySFX("Spray", true);
        Assert.Equal(1, PlayingSources(s, SoundType.SFX, "Spray"));
        Assert.Equal(position, source.Time);

        // Two coins add two voices but keep one playing source, which tells an overlap from a
        // restart or from a second source.
        var voices = AudioSystem.VoiceCount;
        s.PlaySFX("coin", false);
        s.PlaySFX("coin", false);
        Assert.Equal(voices + 2, AudioSystem.VoiceCount);
        Assert.Equal(1, PlayingSources(s, SoundType.SFX, "coin"));
        // Spray holds one source and coin the other, so this is 2. After a second the coin has
        // ended and its source is idle, and hint must take it over, leaving the count at 2.
        var sources = Sources(s);
        h.Seconds(1);
        Assert.False(s.IsPlayingSFX("coin"));
        s.PlaySFX("hint", false);
        Assert.Equal(sources, Sources(s));
        Assert.Equal(2, sources);
    }

    static int Sources(SoundManager s) => s.Player.Entries(SoundType.SFX).Select(e => e.audiSource).Distinct().Count();

    [Fact]
    public void Stopping_loops_leaves_one_shots_and_music_and_stopping_effects_leaves_music()
    {
        using var h = new ServicesHost();
        var s = Started(h);
        Assert.True(s.Player.IsPlaying("BG_music", SoundType.BGM));
        s.PlaySFX("Dryer", true);
        s.PlaySFX("success", false);
        // Stopping a name that is not playing must not throw or touch the one-shot, which is
        // checked below.
        s.StopSFX("not_playing");
        s.StopLoopSFX();
        Assert.False(s.IsPlayingSFX("Dryer"));
        Assert.True(s.IsPlayingSFX("success"));
        // Gives the general stop both a loop and a one-shot still running to end.
        s.PlaySFX("Glittering", true);
        s.StopSFX();
        Assert.False(s.IsPlayingSFX("success") || s.IsPlayingSFX("Glittering"));
        Assert.True(s.Player.IsPlaying("BG_music", SoundType.BGM));
    }

    [Fact]
    public void The_music_loop_restarts_when_played_again()
    {
        using var h = new ServicesHost();
        var s = Started(h);
        // Two seconds carry the music past 1.5, so a Time of 0 after PlayBgmLoop can only come
        // from a restart.
        h.Seconds(2);
        var music = s.Player.Entries(SoundType.BGM).Single().audiSource!;
        Assert.True(music.Time > 1.5f);
        s.PlayBgmLoop();
        Assert.Equal(0f, music.Time);
        Assert.Single(s.Player.Entries(SoundType.BGM).Select(e => e.audiSource).Distinct());
    }

    [Fact]
    public void Muted_effects_keep_playing_unheard_and_come_back_when_restored()
    {
        using var h = new ServicesHost();
        var s = Started(h);
        s.PlaySFX("painting", true);
        // Muting works on the mixer parameter and leaves the source running, so the loop still
        // counts as playing at -80.
        s.MuteSFX();
        Assert.Equal(-80f, Volume(s, "SFX_Volume"));
        Assert.True(s.IsPlayingSFX("painting"));
        s.CancleMuteSFX();
        Assert.Equal(0f, Volume(s, "SFX_Volume"));
        Assert.Equal(0f, s.ClipLength("never_played"));
        Assert.Equal(0.8f, s.ClipLength("painting"));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, -80f)]
    public void Music_paused_for_an_advert_comes_back_only_when_the_player_has_music_on(bool musicOn, float after)
    {
        using var h = new ServicesHost(StandInSettings.Defaults with { Rewarded = RewardedMode.Always });
        // Set before the manager starts, because the volume is already checked against this choice
        // before any advert.
        GameSettingPrefs.IsBGM = musicOn;
        var s = Started(h);
        Assert.Equal(after, Volume(s, "BGM_Volume"));
        h.SetUp();
        QLPRewardedAds.Show("ClaimButton", null);
        h.Frames(2);
        Assert.Equal(-80f, Volume(s, "BGM_Volume"));
        // No frame passes before the last check, so closing the card must restore the volume at
        // once. With music off it was -80 before the advert and has to stay there.
        QLPStandIn.Card!.Press("Skip");
        Assert.Equal(after, Volume(s, "BGM_Volume"));
    }

    [Fact]
    public void Every_sound_manager_shares_one_player_and_a_missing_clip_plays_nothing()
    {
        using var h = new ServicesHost();
        var first = Started(h);
        var second = new SceneObject("Sound2").AddComponent<SoundManager>();
        // No frame has passed since the second manager was added, so sharing cannot depend on one.
        Assert.Same(first.Player, second.Player);
        first.PlaySFX("no_such_clip", false);
        first.PlaySFX("no_such_loop", true);
        Assert.False(first.IsPlayingSFX("no_such_clip") || first.IsPlayingSFX("no_such_loop"));
        Assert.Equal("", new GameAudioData().GetAudioName(PellAudioID.Button_Click_01));
    }
}
