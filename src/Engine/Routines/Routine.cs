using System.Collections;

namespace CaseStudio.Engine;

/// <summary>A resumable routine (an iterator) run by the engine on behalf of a component.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _stack = new();
    internal object? Current;
    internal int YieldFrame;
    internal bool InFixed;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    /// <summary>The component that carries it; null for routines that belong to nothing (engine-level).</summary>
    public Component? Owner { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Steps the routine until it yields something that has to wait; false once finished.</summary>
    internal void Step()
    {
        while (!IsDone)
        {
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"routine on {Owner?.GetType().Name ?? "engine"}");
                IsDone = true;
                return;
            }
            if (!moved)
            {
                _stack.Pop();
                if (_stack.Count == 0) { IsDone = true; return; }
                continue;
            }
            var y = top.Current;
            if (y is IEnumerator nested) { _stack.Push(nested); continue; }
            if (y is WaitSeconds ws) ws.Begin();
            Current = y;
            YieldFrame = Time.FrameCount;
            InFixed = y is Wait.FixedStepMarker;
            return;
        }
    }

    /// <summary>True when what it yielded no longer holds it back.</summary>
    internal bool Ready => Current switch
    {
        null => true,
        IWait w => !w.KeepWaiting,
        Routine r => r.IsDone,
        SceneLoad op => op.IsDone,
        Task t => t.IsCompleted,
        _ => true,
    };
}
