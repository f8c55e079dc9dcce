namespace CaseStudio.Engine;

/// <summary><see cref="Count"/> particles at once, <see cref="Time"/> seconds into each cycle of the system, repeated <see cref="Cycles"/> times.</summary>
[Serializable]
public struct ParticleBurst
{
    public float Time;
    public int Count;
    public int Cycles;
    public float Interval;

    public ParticleBurst(float time, int count, int cycles = 1, float interval = 0.1f)
    {
        Time = time;
        Count = count;
        Cycles = Math.Max(1, cycles);
        Interval = MathF.Max(0.001f, interval);
    }
}
