using System.Collections;
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>
/// Ready-made routines that wait for one thing and then run a callback. Each call only builds the routine;
/// the caller starts it on a component of its choice. A routine runs once and cannot be restarted.
/// </summary>
public static class WaitUtil
{
    public static IEnumerator WaitForTime(float time, Action? action = null) => new WaitOnce(() => Wait.Seconds(time), action);

    public static IEnumerator WaitForRealTime(float time, Action? action = null) => new WaitOnce(() => Wait.RealSeconds(time), action);

    /// <summary>Waits for <paramref name="frameCount"/> ends of frame; none when it is 0 or less.</summary>
    public static IEnumerator WaitForFrame(int frameCount, Action? action = null) => new WaitFrames(frameCount, action);

    public static IEnumerator WaitWhile(Func<bool> predicate, Action? action = null) => new WaitOnce(() => Wait.While(predicate), action);

    public static IEnumerator WaitUntil(Func<bool> predicate, Action? action = null) => new WaitOnce(() => Wait.Until(predicate), action);

    public static IEnumerator WaitForYield(IEnumerator enumerator, Action? action = null) => new WaitOnce(() => enumerator, action);

    /// <summary>Waits for an engine wait (what a routine may yield) to complete.</summary>
    public static IEnumerator WaitForYield(object yieldInst, Action? action = null) => new WaitOnce(() => yieldInst, action);

    /// <summary>One wait, then the callback: state 0 before the first step, 1 while waiting, -1 when done.</summary>
    sealed class WaitOnce(Func<object> makeWait, Action? action) : IEnumerator
    {
        int _state;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            switch (_state)
            {
                case 0:
                    _state = -1;
                    Current = makeWait();
                    _state = 1;
                    return true;
                case 1:
                    _state = -1;
                    action?.Invoke();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException();
    }

    sealed class WaitFrames(int frameCount, Action? action) : IEnumerator
    {
        int _state;
        int _left = frameCount;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            if (_state is not (0 or 1)) return false;
            _state = -1;
            if (_left-- > 0)
            {
                Current = Wait.EndOfFrame;
                _state = 1;
                return true;
            }
            action?.Invoke();
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }
}
