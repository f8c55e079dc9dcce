namespace CaseStudio.Engine;

/// <summary>
/// Keeps time for every sounding voice (on unscaled time, so a paused game's sounds still finish) and
/// hands them to the backend. Without a backend the game runs silent and the same logic still holds:
/// voices start, loop and end on time.
/// </summary>
public static class AudioSystem
{
    static readonly List<AudioVoice> Voices = new();
    static int _generation = -1;
    static IAudioBackend? _backend;

    /// <summary>The device backend; null on a machine without audio.</summary>
    public static IAudioBackend? Backend
    {
        get => _backend;
        set
        {
            if (ReferenceEquals(_backend, value)) return;
            _backend?.Shutdown();
            _backend = value;
        }
    }

    public static int VoiceCount => Ensure() ? Voices.Count : 0;

    internal static void Start(AudioVoice voice)
    {
        Ensure();
        Voices.Add(voice);
        Call(b => b.Start(voice));
    }

    internal static void Stop(AudioVoice voice)
    {
        if (!Voices.Remove(voice)) return;
        Call(b => b.Stop(voice));
    }

    internal static void SetPaused(AudioVoice voice, bool paused)
    {
        if (voice.Paused == paused) return;
        voice.Paused = paused;
        Call(b => b.SetPaused(voice, paused));
    }

    /// <summary>Stops every voice (the backend releases what it holds).</summary>
    public static void StopAll()
    {
        foreach (var v in Voices.ToArray()) v.Source.StopVoice(v);
        Voices.Clear();
    }

    static bool Ensure()
    {
        if (_generation == Runtime.Generation) return true;
        _generation = Runtime.Generation;
        Voices.Clear(); // voices of the engine before the reset belong to no live source
        Runtime.AddSystem(FrameStage.Animation, "audio", Tick);
        return true;
    }

    static void Tick()
    {
        var dt = Time.UnscaledDeltaTime;
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            var v = Voices[i];
            if (v.Paused) continue;
            v.Position += dt * MathF.Max(0.01f, v.Pitch);
            if (v.Position < v.Clip.Length) continue;
            if (v.Loop && v.Clip.Length > 0) { v.Position %= v.Clip.Length; continue; }
            v.Source.StopVoice(v);
        }
        if (_backend != null && Voices.Count > 0) Call(b => b.Update(Voices));
    }

    static void Call(Action<IAudioBackend> action)
    {
        if (_backend == null) return;
        try { action(_backend); }
        catch (Exception e)
        {
            Log.Exception(e, "audio device");
            _backend = null; // a failing device leaves the game silent rather than broken
        }
    }
}
