namespace CaseStudio.Engine;

/// <summary>
/// A sound by name: its length is known at once, its samples (floats from -1 to 1, channels
/// interleaved) are made on first use, so a machine without an audio device never synthesises.
/// </summary>
public sealed class AudioClip : Asset
{
    readonly Lazy<float[]> _samples;

    public AudioClip(string name, float lengthSeconds, int frequency, Func<float[]> synthesize, int channels = 1)
    {
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        Frequency = frequency;
        Channels = channels;
        Length = MathF.Max(0f, lengthSeconds);
        _samples = new Lazy<float[]>(synthesize, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A clip of samples already made.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int frequency, int channels = 1) =>
        new(name, samples.Length / (float)(frequency * channels), frequency, () => samples, channels);

    public int Frequency { get; }
    public int Channels { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int FrameCount => (int)(Length * Frequency);

    public bool IsSynthesised => _samples.IsValueCreated;

    public float[] Samples => _samples.Value;
}
