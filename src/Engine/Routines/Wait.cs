namespace CaseStudio.Engine;

/// <summary>Something a routine can yield that decides itself when the routine resumes.</summary>
public interface IWait
{
    /// <summary>Polled once a frame after the update pass; the routine resumes when it answers false.</summary>
    bool KeepWaiting { get; }
}

/// <summary>The waits a routine can yield.</summary>
public static class Wait
{
    public static IWait Seconds(float seconds) => new WaitSeconds(seconds, false);
    public static IWait RealSeconds(float seconds) => new WaitSeconds(seconds, true);
    public static IWait Until(Func<bool> condition) => new WaitPredicate(condition, true);
    public static IWait While(Func<bool> condition) => new WaitPredicate(condition, false);

    /// <summary>Resumes after the frame has been drawn, before objects are destroyed.</summary>
    public static readonly object EndOfFrame = new EndOfFrameMarker();

    /// <summary>Resumes in the next fixed step.</summary>
    public static readonly object FixedStep = new FixedStepMarker();

    /// <summary>Resumes after a number of frames.</summary>
    public static IWait Frames(int frames) => new WaitFrames(frames);

    internal sealed class EndOfFrameMarker;
    internal sealed class FixedStepMarker;
}

internal sealed class WaitSeconds(float seconds, bool real) : IWait
{
    float _until;

    static float Now(bool real) => real ? Time.UnscaledTime : Time.TimeSinceStart;

    /// <summary>Called when the routine yields this wait.</summary>
    public void Begin() => _until = Now(real) + seconds;

    public bool KeepWaiting => Now(real) < _until - 1e-5f;
}

internal sealed class WaitPredicate(Func<bool> condition, bool until) : IWait
{
    public bool KeepWaiting => condition() != until;
}

internal sealed class WaitFrames(int frames) : IWait
{
    int _left = frames;
    public bool KeepWaiting => --_left > 0;
}
