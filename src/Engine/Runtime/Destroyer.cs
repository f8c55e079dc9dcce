/*
 * Ends the life of objects, components and assets, either at once through DestroyNow or later
 * through Flush. Queue and Schedule only record targets; Flush moves the due timed ones into the
 * queue and destroys the queue in rounds. A scene object goes with its whole subtree, while a
 * component is only taken off its object.
 */
namespace CaseStudio.Engine;

/// <summary>Destruction queued to the end of the frame, delayed destruction, and immediate teardown.</summary>
internal sealed class Destroyer
{
    readonly List<EngineObject> _queue = new();
    readonly List<(EngineObject Target, float At)> _timed = new();

    public void Reset() { _queue.Clear(); _timed.Clear(); }

    public void Queue(EngineObject target)
    {
        if (!_queue.Contains(target)) _queue.Add(target);
    }

    /// <summary>Whether the object is queued for the end of this frame.</summary>
    public bool IsQueued(EngineObject target) => _queue.Count > 0 && _queue.Contains(target);

    public void Schedule(EngineObject target, float delay) => _timed.Add((target, Time.TimeSinceStart + delay));

    public void Flush()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _timed.Count - 1; i >= 0; i--)
        {
            if (_timed[i].At > Time.TimeSinceStart) continue;
            Queue(_timed[i].Target);
            _timed.RemoveAt(i);
        }
        var guard = 0;
        while (_queue.Count > 0 && guard++ < 16)
        {
            // Copied and cleared first, so whatever destroy callbacks queue goes into the next
            // round. After 16 rounds the rest stays queued for the next Flush, which bounds
            // callbacks that keep queuing more.
            var batch = _queue.ToArray();
            _queue.Clear();
            foreach (var t in batch) DestroyNow(t);
        }
        Lifecycle.Compact();
    }

    public void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed) return;
        switch (target)
        {
            case SceneObject o: DestroyObject(o); break;
            // A transform stands for its object, so destroying it destroys the object and its
            // children.
            case Transform: DestroyObject(((Component)target).SceneObject); break;
            case Component c:
                Lifecycle.Kill(c);
                c.SceneObject.Components.Remove(c);
                break;
            default:
                target.IsDestroyed = true;
                target.CallDestroyAsset();
                break;
        }
    }

    static void DestroyObject(SceneObject o)
    {
        // Disable callbacks first (children before parents), then destroy callbacks, then unlink.
        if (o.ActiveInHierarchy) DisableTree(o);
        KillTree(o);
        var parent = o.Transform.Parent;
        if (parent != null) parent.DetachChild(o.Transform);
        else o.Scene.RemoveRoot(o);
    }

    static void DisableTree(SceneObject o)
    {
        foreach (var child in o.Transform.ChildrenSnapshot()) DisableTree(child.SceneObject);
        if (!o.ActiveInHierarchy) return;
        // The flag drops before the callbacks run, so they already see the object as inactive;
        // objects inactive beforehand get no second callback.
        o.SetActiveInHierarchySilently(false);
        Lifecycle.OnBecameInactive(o);
    }

    static void KillTree(SceneObject o)
    {
        foreach (var child in o.Transform.ChildrenSnapshot()) KillTree(child.SceneObject);
        Runtime.Tweens.KillTarget(o, false);
        // Iterates over a copy, so a callback may change the component list. The object is marked
        // destroyed only after its components are killed.
        foreach (var c in o.Components.ToArray()) Lifecycle.Kill(c);
        o.IsDestroyed = true;
    }
}
