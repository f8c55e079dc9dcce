/*
 * Ties each engine voice to a Raylib sound through the voice's BackendState, which holds a
 * VoiceSound from Start until Stop and is what the other calls look up. Update pushes changed
 * volume and pitch to Raylib and restarts loops, but it does not release a one-shot that has
 * ended: its sound stays claimed until Stop is called. Shutdown stops the remaining voices and
 * then unloads the clips' sounds.
 */
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Plays the engine's voices as Raylib sounds built from each clip's synthesised samples. A clip's
/// sound is made on its first play; voices that overlap on the same clip play through aliases that
/// share its samples. Loops restart when Raylib reports the sound ended.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    sealed class ClipSound(Sound sound)
    {
        public readonly Sound Sound = sound;
        /// <summary>
        /// True while a voice holds the clip's own sound; another voice started meanwhile gets an
        /// alias, and Stop clears the flag.
        /// </summary>
        public bool BaseInUse;
    }

    sealed class VoiceSound(Sound sound, bool alias, ClipSound owner)
    {
        public readonly Sound Sound = sound;
        public readonly bool Alias = alias;
        public readonly ClipSound Owner = owner;
        /// <summary>
        /// The -1 start makes the first Apply send the voice's volume, since a reused clip sound
        /// still carries the last voice's setting.
        /// </summary>
        public float Volume = -1f;
        public float Pitch = -1f;
    }

    /// <summary>
    /// A null value records a clip without samples, so it is not tried again.
    /// </summary>
    readonly Dictionary<AudioClip, ClipSound?> _clips = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<AudioVoice> _playing = new(ReferenceEqualityComparer.Instance);

    public void Start(AudioVoice voice)
    {
        var clip = SoundFor(voice.Clip);
        if (clip == null) return;
        VoiceSound vs;
        if (!clip.BaseInUse)
        {
            clip.BaseInUse = true;
            vs = new VoiceSound(clip.Sound, false, clip);
        }
        else vs = new VoiceSound(Raylib.LoadSoundAlias(clip.Sound), true, clip);
        voice.BackendState = vs;
        _playing.Add(voice);
        Apply(voice, vs);
        Raylib.PlaySound(vs.Sound);
    }

    public void Stop(AudioVoice voice)
    {
        if (voice.BackendState is not VoiceSound vs) return;
        voice.BackendState = null;
        _playing.Remove(voice);
        Raylib.StopSound(vs.Sound);
        if (vs.Alias) Raylib.UnloadSoundAlias(vs.Sound);
        else vs.Owner.BaseInUse = false;
    }

    public void SetPaused(AudioVoice voice, bool paused)
    {
        // A voice that never got a sound, or was already stopped, is ignored.
        if (voice.BackendState is not VoiceSound vs) return;
        if (paused) Raylib.PauseSound(vs.Sound);
        else Raylib.ResumeSound(vs.Sound);
    }

    public void Update(IReadOnlyList<AudioVoice> voices)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.BackendState is not VoiceSound vs) continue;
            Apply(v, vs);
            // A paused sound also reports as not playing, so without the Paused check a paused
            // loop would start again.
            if (v.Loop && !v.Paused && !Raylib.IsSoundPlaying(vs.Sound)) Raylib.PlaySound(vs.Sound);
        }
    }

    public void Shutdown()
    {
        // Stop removes from the set, hence the copy; aliases must go before the sounds whose
        // samples they share.
        foreach (var v in _playing.ToArray()) Stop(v);
        foreach (var c in _clips.Values)
            if (c != null) Raylib.UnloadSound(c.Sound);
        _clips.Clear();
    }

    static void Apply(AudioVoice voice, VoiceSound vs)
    {
        var volume = voice.EffectiveVolume;
        if (volume != vs.Volume) { vs.Volume = volume; Raylib.SetSoundVolume(vs.Sound, volume); }
        var pitch = voice.Pitch;
        if (pitch != vs.Pitch) { vs.Pitch = pitch; Raylib.SetSoundPitch(vs.Sound, pitch); }
    }

    ClipSound? SoundFor(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var known)) return known;
        ClipSound? made = null;
        var samples = clip.Samples;
        if (samples.Length > 0)
        {
            var pcm = new short[samples.Length];
            // Clamped first because 1.5 would scale to about 49150, past what a short holds; 1
            // becomes 32767 and -1 becomes -32767.
            for (var i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            fixed (short* data = pcm)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)(pcm.Length / clip.Channels),
                    SampleRate = (uint)clip.Frequency,
                    SampleSize = 16,
                    Channels = (uint)clip.Channels,
                    Data = data,
                };
                made = new ClipSound(Raylib.LoadSoundFromWave(wave)); // copies the samples
            }
        }
        _clips[clip] = made;
        return made;
    }
}
