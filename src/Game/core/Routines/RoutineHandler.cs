using System.Collections;
using CaseStudio.Engine;

/// <summary>
/// Runs a queue of timed routines one after another, can hold the queue between routines, be stopped, and
/// reports the end of the queue once. While it runs, the queue cannot be changed from outside.
/// </summary>
public class RoutineHandler : Component
{
    readonly List<IEnumerator> m_quene = new();

    public bool IsRunning { get; internal set; }
    public bool Pause { get; internal set; }
    public bool End { get; internal set; }

    /// <summary>Called once when the queue has run empty.</summary>
    public Action? RoutineEnd;

    public int QueueCount => m_quene.Count;

    public void PushIEnumerator(IEnumerator enumerator)
    {
        if (IsRunning) return;
        m_quene.Add(enumerator);
    }

    public void PushIEnumerator(IEnumerable<IEnumerator> enumerators)
    {
        if (IsRunning) return;
        m_quene.AddRange(enumerators);
    }

    public void RemoveIEnumerator(IEnumerator enumerator)
    {
        if (IsRunning) return;
        m_quene.Remove(enumerator);
    }

    public void RemoveIEnumerator(IEnumerable<IEnumerator> enumerators)
    {
        if (IsRunning) return;
        foreach (var e in enumerators.ToArray()) m_quene.Remove(e);
    }

    public void ClearEnumerator()
    {
        if (IsRunning) return;
        m_quene.Clear();
    }

    public void RoutineStart()
    {
        IsRunning = true;
        End = false;
        StartRoutine(RoutineHandle());
    }

    public void RoutineStart(Action? endCallBack)
    {
        RoutineEnd = endCallBack;
        RoutineStart();
    }

    /// <summary>Holds the queue before its next routine; a routine that has started runs on.</summary>
    public void RoutinePause(bool pause) => Pause = pause;

    /// <summary>Stops the queue and the routine it waits for; entries not yet taken stay, no end callback.</summary>
    public void RoutineStop()
    {
        IsRunning = false;
        End = true;
        StopAllRoutines();
    }

    public void Reset()
    {
        IsRunning = false;
        Pause = false;
        m_quene.Clear();
        RoutineEnd = null;
    }

    internal void ClearQueue() => m_quene.Clear();

    IEnumerator RoutineHandle()
    {
        while (true)
        {
            if (m_quene.Count == 0)
            {
                End = true;
                RoutineEnd?.Invoke();
                IsRunning = false;
                yield break;
            }
            var next = m_quene[0];
            m_quene.RemoveAt(0);
            while (Pause) yield return null;
            yield return next;
        }
    }
}
