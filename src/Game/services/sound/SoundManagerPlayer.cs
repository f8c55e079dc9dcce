/*
 * Plays named clips on audio sources grouped into one list of entries per layer. PlaySound asks
 * FindFreeAudioSource for an entry, writes the clip name into it, loads the clip and starts the
 * source; the query and stop methods then find sounds by that name or by layer. Entries are added
 * when none is idle and are not removed. An idle entry keeps its last name and clip until it is
 * reused.
 */
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// The one persistent player behind every sound manager: a pool of audio sources per layer, reused as
/// soon as they fall idle, routed to the mixer's "BGM" and "SFX" groups.
/// </summary>
public sealed class SoundManagerPlayer : Component
{
    public const string MixerPath = "AudioMixer";

    readonly Dictionary<SoundType, List<SoundManagerClip>> _layers = new();
    public AudioMixer? mixer;

    public IReadOnlyList<SoundManagerClip> Entries(SoundType layer) => Layer(layer);

    protected override void OnCreate()
    {
        foreach (var t in Enum.GetValues<SoundType>()) _layers.TryAdd(t, new List<SoundManagerClip>());
        mixer ??= Resources.Load<AudioMixer>(MixerPath);
    }

    List<SoundManagerClip> Layer(SoundType layer)
    {
        // Makes the list on demand, so a layer works even if OnCreate has not filled it.
        if (!_layers.TryGetValue(layer, out var list)) _layers[layer] = list = new List<SoundManagerClip>();
        return list;
    }

    public SoundManagerClip PlaySound(string clipName, SoundType layer, bool isLooping)
    {
        var entry = FindFreeAudioSource(layer, clipName);
        // The name must be set first, as LoadSoundClip reads it to find the clip.
        entry.audioClipPath = clipName;
        entry.LoadSoundClip();
        var source = entry.audiSource!;
        source.Loop = isLooping;
        if (isLooping) source.Play();
        else source.PlayOneShot(source.Clip);
        return entry;
    }

    public bool IsPlaying(string clipName, SoundType layer)
    {
        // The name alone is not enough, since an idle entry still carries that of its last clip.
        foreach (var e in Layer(layer))
            if (e.audiSource != null && e.audiSource.Clip != null && e.audioClipPath == clipName && e.audiSource.IsPlaying) return true;
        return false;
    }

    public void StopSFX(string clipName)
    {
        foreach (var e in Layer(SoundType.SFX))
            if (e.audiSource != null && e.audiSource.Clip != null && e.audioClipPath == clipName && e.audiSource.IsPlaying) e.audiSource.Stop();
    }

    public void StopAllSoundsOnLayer(SoundType layer)
    {
        foreach (var e in Layer(layer)) e.audiSource?.Stop();
    }

    public void StopLoopSFX()
    {
        foreach (var e in Layer(SoundType.SFX))
            if (e.audiSource is { Loop: true } s) s.Stop();
    }

    public float GetClipLength(string clipName, SoundType layer)
    {
        // Stays 0 when no entry holds the clip; the clip need not be playing.
        var length = 0f;
        foreach (var e in Layer(layer))
            if (e.audiSource?.Clip != null && e.audioClipPath == clipName) length = e.audiSource.Clip.Length;
        return length;
    }

    /// <summary>
    /// The mixer parameter is named after the enum value, as in "BGM_Volume"; without a mixer the
    /// call does nothing.
    /// </summary>
    public void SetLayerVolume(SoundType layer, float pVolume) =>
        mixer?.SetFloat(string.Format(CultureInfo.InvariantCulture, "{0}_Volume", layer), pVolume);

    /// <summary>The first idle entry, else a new one on the clip's own busy source or on a new source.</summary>
    public SoundManagerClip FindFreeAudioSource(SoundType layer, string clipName)
    {
        var list = Layer(layer);
        AudioSource? sameName = null;
        foreach (var e in list)
        {
            if (e.audioClipPath == clipName && e.audiSource != null) sameName = e.audiSource;
            // A paused entry is not playing either, but taking it would replace a clip that may
            // still resume.
            if (e.audiSource != null && !e.audiSource.IsPlaying && !e.isPaused) return e;
        }
        // With "Spray" and "Dryer" both busy, a request for "Spray" gets a second entry on the
        // source Spray already uses, while "level_up" gets a new source.
        var source = sameName ?? AddComponent<AudioSource>();
        source.OutputAudioMixerGroup = GetAudioGroup(layer);
        source.PlayOnAwake = false;
        var entry = new SoundManagerClip { audiSource = source, audioClipPath = "" };
        list.Add(entry);
        return entry;
    }

    public AudioMixerGroup? GetAudioGroup(SoundType layer)
    {
        // Any layer but BGM is routed to "SFX"; with no mixer or no match the result is null and
        // the source gets no group.
        var group = mixer?.FindMatchingGroups(layer == SoundType.BGM ? "BGM" : "SFX").FirstOrDefault();
        if (group != null) Log.Info("SetAudioGroup to: " + group.Name);
        return group;
    }
}
