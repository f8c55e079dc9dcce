/*
 * Keeps the running routines in one list and steps each at the point of the frame that its last
 * yield asks for. Start runs a routine up to its first wait, and the three resume methods then
 * share Resume, each with its own filter. Stopping only marks a routine done; the next Resume pass
 * drops it from the list.
 */
using System.Collections;

namespace CaseStudio.Engine;

/// <summary>Runs routines at their points of the frame: after update, in fixed steps and at the end of the frame.</summary>
internal sealed class RoutineScheduler
{
    readonly List<Routine> _routines = new();

    public int Count => _routines.Count;

    public void Reset() => _routines.Clear();

    public Routine Start(Component? owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (owner != null && (!owner.Exists() || !owner.SceneObject.ActiveInHierarchy))
        {
            Log.Warning($"routine not started: {owner.GetType().Name} on '{owner.Name}' is inactive");
            r.Stop();
            return r;
        }
        _routines.Add(r);
        r.Step();
        return r;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _routines) if (r.Owner == owner) r.Stop();
    }

    public void StopAllOn(SceneObject o)
    {
        foreach (var r in _routines) if (r.Owner != null && r.Owner.SceneObject == o) r.Stop();
    }

    /// <summary>Resumes routines that wait on frames, time or conditions.</summary>
    public void ResumeAfterUpdate() => Resume(static r => r.Current is not Wait.EndOfFrameMarker && !r.InFixed);

    public void ResumeFixed() => Resume(static r => r.InFixed, sameFrame: true);

    public void ResumeEndOfFrame() => Resume(static r => r.Current is Wait.EndOfFrameMarker, sameFrame: true);

    void Resume(Func<Routine, bool> kind, bool sameFrame = false)
    {
        // The count is taken first, so routines started by a step are appended but not visited in
        // this pass.
        var n = _routines.Count;
        for (var i = 0; i < n; i++)
        {
            var r = _routines[i];
            if (r.IsDone || !kind(r)) continue;
            if (!sameFrame && r.YieldFrame == Time.FrameCount) continue;
            // Asked last because polling can change the wait: Frames(2) counts down to 1, then
            // resumes on the second poll.
            if (!r.Ready) continue;
            if (r.InFixed) r.InFixed = false;
            r.Step();
        }
        _routines.RemoveAll(static r => r.IsDone);
    }
}
