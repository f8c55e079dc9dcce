namespace CaseStudio.Engine;

public enum Waveform { Sine, Square, Triangle, Saw }

/// <summary>
/// Small building blocks for sounds made in code: tones with pitch glides, filtered noise,
/// envelopes, and placing parts on a timeline. Mono at <see cref="Rate"/>.
/// </summary>
public static class Synth
{
    public const int Rate = 22050;

    public static int Frames(float seconds) => Math.Max(1, (int)(seconds * Rate));

    /// <summary>A clip whose samples are made by <paramref name="make"/> on first use.</summary>
    public static AudioClip Clip(string name, float seconds, Func<float[]> make) => new(name, seconds, Rate, make);

    /// <summary>A tone gliding from one pitch to another, shaped by an attack and a release.</summary>
    public static float[] Tone(float seconds, float fromHz, float toHz, Waveform wave = Waveform.Sine, float volume = 0.5f, float attack = 0.005f, float release = 0.05f)
    {
        var n = Frames(seconds);
        var s = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            var hz = fromHz + (toHz - fromHz) * t;
            phase += hz / Rate;
            s[i] = Shape(wave, (float)(phase - Math.Floor(phase))) * volume * Envelope(i, n, attack, release);
        }
        return s;
    }

    /// <summary>Noise through a one-pole low-pass (0: dull rumble, 1: bright hiss).</summary>
    public static float[] Noise(float seconds, float brightness = 0.5f, float volume = 0.3f, float attack = 0.01f, float release = 0.05f, int seed = 1)
    {
        var n = Frames(seconds);
        var s = new float[n];
        var random = new Random(seed);
        var k = Math.Clamp(brightness, 0.01f, 1f);
        var y = 0f;
        for (var i = 0; i < n; i++)
        {
            var x = (float)(random.NextDouble() * 2 - 1);
            y += k * (x - y);
            s[i] = y * volume * Envelope(i, n, attack, release);
        }
        return s;
    }

    /// <summary>A bell-like note: a sine and a quieter octave, decaying.</summary>
    public static float[] Bell(float seconds, float hz, float volume = 0.4f)
    {
        var n = Frames(seconds);
        var s = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var decay = MathF.Exp(-t * 6f / seconds);
            s[i] = (MathF.Sin(MathF.Tau * hz * t) + 0.35f * MathF.Sin(MathF.Tau * hz * 2.01f * t)) * volume * decay * Envelope(i, n, 0.002f, 0.02f);
        }
        return s;
    }

    /// <summary>Multiplies by a slow wobble (a hum's beat, a spray's flutter).</summary>
    public static float[] Tremolo(float[] s, float hz, float depth)
    {
        for (var i = 0; i < s.Length; i++) s[i] *= 1f - depth * 0.5f * (1f + MathF.Sin(MathF.Tau * hz * i / Rate));
        return s;
    }

    /// <summary>A timeline <paramref name="seconds"/> long with each part added at its start time.</summary>
    public static float[] Sequence(float seconds, params (float At, float[] Part)[] parts)
    {
        var s = new float[Frames(seconds)];
        foreach (var (at, part) in parts)
        {
            var o = (int)(at * Rate);
            for (var i = 0; i < part.Length && o + i < s.Length; i++)
                if (o + i >= 0) s[o + i] += part[i];
        }
        return Limit(s);
    }

    /// <summary>Fades both ends of a loop into each other so it repeats without a click.</summary>
    public static float[] SeamLoop(float[] s, float seconds = 0.02f)
    {
        var n = Math.Min(Frames(seconds), s.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var w = i / (float)n;
            var head = s[i];
            s[i] = head * w + s[s.Length - n + i] * (1 - w);
        }
        Array.Resize(ref s, s.Length - n);
        return s;
    }

    /// <summary>Soft-clips sums into [-1, 1].</summary>
    public static float[] Limit(float[] s)
    {
        for (var i = 0; i < s.Length; i++) s[i] = MathF.Tanh(s[i]);
        return s;
    }

    public static float NoteHz(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    static float Envelope(int i, int n, float attack, float release)
    {
        var a = Math.Max(1, (int)(attack * Rate));
        var r = Math.Max(1, (int)(release * Rate));
        var e = 1f;
        if (i < a) e = i / (float)a;
        var left = n - i;
        if (left < r) e = MathF.Min(e, left / (float)r);
        return e;
    }

    static float Shape(Waveform wave, float p) => wave switch
    {
        Waveform.Square => p < 0.5f ? 1f : -1f,
        Waveform.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
        Waveform.Saw => 2f * p - 1f,
        _ => MathF.Sin(MathF.Tau * p),
    };
}
