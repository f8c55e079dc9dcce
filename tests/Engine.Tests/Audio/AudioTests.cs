/*
 * Checks that sounds keep time, overlap, stop and take their mixer volume with or without an audio
 * device. Sources start voices in the static AudioSystem, the host's frames of 0.1 s age them, and
 * a backend, when one is set, is told of starts, stops and the current voices. Tests that need a
 * device install RecordingBackend, which records those calls; the others run with no backend at
 * all.
 */
namespace CaseStudio.Engine.Tests.Audio;

[Collection("Engine")]
public class AudioTests : IDisposable
{
    readonly HeadlessHost _host = new(step: 0.1f);
    int _synthesised;

    /// <summary>
    /// The backend is static and would outlive the test, and the first test asserts that it starts
    /// out null.
    /// </summary>
    public void Dispose() => AudioSystem.Backend = null;

    /// <summary>
    /// The sample factory counts its calls, so a test can tell whether a clip's samples were ever
    /// asked for. The array holds seconds times 22050 samples.
    /// </summary>
    AudioClip Clip(string name, float seconds) => new(name, seconds, 22050, () => { _synthesised++; return new float[(int)(seconds * 22050)]; });

    static AudioSource Source(bool loop = false, AudioClip? clip = null)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = loop;
        source.Clip = clip;
        return source;
    }

    [Fact]
    public void Without_a_device_sounds_keep_time_and_nothing_is_synthesised()
    {
        Assert.Null(AudioSystem.Backend);
        var loop = Source(loop: true, clip: Clip("hum", 0.5f));
        var once = Source();

        loop.Play();
        once.PlayOneShot(Clip("tap", 0.3f));
        // After 0.2 s the 0.3 s tap is still sounding; three more frames reach 0.5 s, when the tap
        // has ended and the loop goes on.
        _host.Frames(2);
        Assert.True(loop.IsPlaying && once.IsPlaying);

        _host.Frames(3);
        Assert.True(loop.IsPlaying);
        Assert.False(once.IsPlaying);
        Assert.Equal(0, _synthesised);
    }

    [Fact]
    public void Playing_a_looping_source_again_restarts_it_rather_than_starting_a_second_loop()
    {
        var loop = Source(loop: true, clip: Clip("hum", 1f));

        loop.Play();
        _host.Frames(3);
        loop.Play();

        // A second Play on the looping source replaces its voice: the count stays at one, and the
        // time falls from 0.3 s back to 0.
        Assert.Equal(1, AudioSystem.VoiceCount);
        Assert.Equal(0f, loop.Time);
    }

    [Fact]
    public void One_shots_overlap_on_one_source_and_stop_ends_them_all()
    {
        var source = Source(clip: Clip("music", 5f));
        var pop = Clip("pop", 1f);

        source.Play();
        source.PlayOneShot(pop);
        source.PlayOneShot(pop);
        // One voice from Play and one from each PlayOneShot, even though both one-shots use the
        // same clip.
        Assert.Equal(3, AudioSystem.VoiceCount);

        source.Stop();
        Assert.Equal(0, AudioSystem.VoiceCount);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_object_is_switched_on_and_switching_off_stops_it()
    {
        var o = new SceneObject("Jukebox");
        // The object is off before the source is added, so the clip can be assigned before the
        // component wakes and looks for something to play.
        o.SetActive(false);
        var source = o.AddComponent<AudioSource>();
        source.Clip = Clip("tune", 2f);

        o.SetActive(true);
        Assert.True(source.IsPlaying);
        o.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Gain is 10 to the power of dB / 20: 0 dB gives 1 and -6.0206 dB gives 0.5. At -80 dB that is
    /// 0.0001, which equals 0 at the three decimals compared.
    /// </summary>
    [Theory]
    [InlineData(-80f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    public void Exposed_volumes_in_decibels_set_the_group_gain_while_sounds_keep_playing(float db, float gain)
    {
        var mixer = new AudioMixer();
        var sfx = mixer.AddGroup("SFX", "SFX_Volume");
        var backend = new RecordingBackend();
        AudioSystem.Backend = backend;
        var source = Source(loop: true, clip: Clip("spray", 1f));
        source.OutputAudioMixerGroup = mixer.FindMatchingGroups("SFX")[0];
        // The sound starts before the volume is set, so the change has to reach a voice that is
        // already playing, and must not end it even at -80 dB.
        source.Play();

        Assert.True(mixer.SetFloat("SFX_Volume", db));
        _host.Frame();

        Assert.Same(sfx, source.OutputAudioMixerGroup);
        Assert.Equal(gain, backend.LastVolume, 3);
        Assert.True(source.IsPlaying);
        Assert.True(mixer.GetFloat("SFX_Volume", out var read) && read == db);
    }

    [Fact]
    public void An_unknown_mixer_parameter_is_refused()
    {
        var mixer = new AudioMixer();
        mixer.AddGroup("BGM", "BGM_Volume");

        Assert.False(mixer.SetFloat("Music_Volume", -80));
        Assert.False(mixer.GetFloat("Music_Volume", out _));
        Assert.Empty(mixer.FindMatchingGroups("SFX"));
    }

    [Fact]
    public void A_device_hears_each_voice_start_and_stop_once()
    {
        var backend = new RecordingBackend();
        AudioSystem.Backend = backend;
        var source = Source();

        source.PlayOneShot(Clip("a", 0.2f));
        source.PlayOneShot(Clip("b", 0.5f));
        // Ten frames are one second, longer than both clips, so each voice ends by itself and must
        // be reported as stopped exactly once.
        _host.Frames(10);

        Assert.Equal(2, backend.Started);
        Assert.Equal(2, backend.Stopped);
    }

    [Fact]
    public void A_failing_device_leaves_the_game_silent_instead_of_broken()
    {
        // Start throws here. The audio system catches it, drops the backend and goes on timing the
        // voice, so game code that waits on IsPlaying still works.
        AudioSystem.Backend = new RecordingBackend { Throw = true };
        var source = Source(clip: Clip("a", 0.2f));

        source.Play();

        Assert.Null(AudioSystem.Backend);
        Assert.True(source.IsPlaying);
    }

    sealed class RecordingBackend : IAudioBackend
    {
        public int Started, Stopped;
        /// <summary>
        /// Begins at -1, which no tested gain equals, so a backend whose Update never ran cannot
        /// pass for a silent one.
        /// </summary>
        public float LastVolume = -1;
        public bool Throw;

        public void Start(AudioVoice voice)
        {
            if (Throw) throw new InvalidOperationException("device lost");
            Started++;
        }

        public void Stop(AudioVoice voice) => Stopped++;
        public void SetPaused(AudioVoice voice, bool paused) { }
        public void Update(IReadOnlyList<AudioVoice> voices) => LastVolume = voices[^1].EffectiveVolume;
        public void Shutdown() { }
    }
}
