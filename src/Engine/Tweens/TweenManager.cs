/*
 * Keeps running tweens in a single list, in the order they were added, and steps each active one
 * when Update is called. The kill methods end tweens but leave their entries in place; the sweep
 * at the end of Update drops the inactive ones, so the list may hold dead tweens between updates.
 */
namespace CaseStudio.Engine;

/// <summary>Holds the live tweens and advances them once a frame.</summary>
internal sealed class TweenManager
{
    readonly List<Tween> _tweens = new();

    public int Count => _tweens.Count;

    public void Reset() => _tweens.Clear();

    public T Add<T>(T t) where T : Tween
    {
        _tweens.Add(t);
        return t;
    }

    /// <summary>A tween placed in a sequence is driven by the sequence, not by the manager.</summary>
    public void Adopt(Tween t) => _tweens.Remove(t);

    public void Update()
    {
        // The count is fixed before the loop, so a tween added while another advances first moves
        // on the next Update.
        var n = _tweens.Count;
        var dead = 0;
        for (var i = 0; i < n; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive) { dead++; continue; }
            if (!t.Advance(t.IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime)) dead++;
        }
        if (dead > 0) _tweens.RemoveAll(static t => !t.IsActive);
    }

    public int KillTarget(object target, bool complete)
    {
        var killed = 0;
        foreach (var t in _tweens.ToArray())
        {
            if (!t.IsActive) continue;
            if (!ReferenceEquals(t.Target, target) && !ReferenceEquals(t.TargetObject, target)) continue;
            // Adopt took a sequence's children out of this list, so a kill without completion
            // reaches them through the sequence.
            if (t is Sequence s && !complete) s.KillChildren();
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    public int KillId(object id, bool complete)
    {
        var killed = 0;
        foreach (var t in _tweens.ToArray())
        {
            // Ids compare by value, so two boxed 5s match, whereas targets compare by reference.
            if (!t.IsActive || !Equals(t.Id, id)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    public bool IsTweening(object targetOrId)
    {
        foreach (var t in _tweens)
            if (t.IsActive && (ReferenceEquals(t.Target, targetOrId) || ReferenceEquals(t.TargetObject, targetOrId) || Equals(t.Id, targetOrId)))
                return true;
        return false;
    }

    public void KillAll()
    {
        foreach (var t in _tweens.ToArray()) t.Kill(false);
        _tweens.Clear();
    }
}
