namespace CaseStudio.Engine;

/// <summary>Frame time, driven by the host's clock (a fixed step in tests).</summary>
public static class Time
{
    static float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime
    {
        get => Runtime.InFixedStep ? FixedDeltaTime : _delta;
        private set => _delta = value;
    }

    static float _delta;
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public static float TimeSinceStart { get; private set; }
    public static float UnscaledTime { get; private set; }

    /// <summary>Wall seconds since the runtime started (the host's real clock).</summary>
    public static double RealtimeSinceStartup => Runtime.RealClock();

    public static int FrameCount { get; private set; }

    /// <summary>Seconds of one fixed step; OnFixedUpdate runs once per step of accumulated time.</summary>
    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Frames a second the host aims for; 0 or less means uncapped.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Caps a single frame's delta so a stall does not leap animations ahead.</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = MathF.Max(0f, value);
    }

    internal static float FixedAccumulator;

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = TimeSinceStart = UnscaledTime = 0;
        FrameCount = 0;
        _timeScale = 1f;
        FixedDeltaTime = 0.02f;
        TargetFrameRate = 60;
        FixedAccumulator = 0;
    }

    internal static void Advance(float unscaledDelta)
    {
        unscaledDelta = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        TimeSinceStart += DeltaTime;
        FrameCount++;
        FixedAccumulator += DeltaTime;
    }
}
