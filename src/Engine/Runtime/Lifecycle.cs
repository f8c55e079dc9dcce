/*
 * Carries components from creation through enabling, start, updates and disabling to destruction,
 * with their progress kept in flags on the component. Create adds one to Live, and Enable queues
 * it in PendingStart for its single OnStart. Runtime.Frame works through that queue first, then
 * makes the fixed, update and late passes over Live. Kill leaves a destroyed component in the list
 * until Compact sweeps it out. Callbacks run inside Call, which logs an exception so the remaining
 * components still get their turn.
 */
namespace CaseStudio.Engine;

/// <summary>Runs component callbacks at the moments the engine contract names.</summary>
internal static class Lifecycle
{
    /// <summary>Every created, not yet destroyed component, in creation order.</summary>
    internal static readonly List<Component> Live = new();
    static readonly List<Component> PendingStart = new();
    static int _liveDead;

    public static void Reset()
    {
        Live.Clear();
        PendingStart.Clear();
        _liveDead = 0;
    }

    public static void OnAdded(Component c)
    {
        if (c is Transform) return;
        var o = c.SceneObject;
        // On an inactive object the component stays uncreated until OnBecameActive finds Created
        // still false.
        if (o.IsLive && o.ActiveInHierarchy) Create(c);
    }

    public static void OnBecameActive(SceneObject o)
    {
        // Loops over a copy, because callbacks may add or remove components on this object.
        foreach (var c in o.Components.ToArray())
        {
            if (c.IsDestroyed || c is Transform) continue;
            if (!c.Created) Create(c);
            else if (c.Enabled) Enable(c);
        }
    }

    public static void OnBecameInactive(SceneObject o)
    {
        foreach (var c in o.Components.ToArray())
        {
            // Tests EnabledCalled, not Enabled, so OnDisabled only ever answers an earlier
            // OnEnabled.
            if (c.Created && c.EnabledCalled) Disable(c);
        }
        Runtime.Routines.StopAllOn(o);
    }

    public static void OnEnabledChanged(Component c)
    {
        if (!c.Created || c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) return;
        if (c.Enabled) Enable(c);
        else if (c.EnabledCalled) Disable(c);
    }

    static void Create(Component c)
    {
        // Set before the callback: if OnCreate switches the object off and on again,
        // OnBecameActive must not create the component twice.
        c.Created = true;
        Live.Add(c);
        Call(c, static x => x.CallCreate(), "OnCreate");
        // OnCreate may switch the object off or destroy it.
        if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) return;
        if (c.Enabled) Enable(c);
    }

    static void Enable(Component c)
    {
        if (c.EnabledCalled) return;
        // Set before the callback, so an OnEnabled that disables its own component still gets the
        // matching OnDisabled.
        c.EnabledCalled = true;
        Call(c, static x => x.CallEnabled(), "OnEnabled");
        // Started is not cleared on disabling, so switching a component off and on does not repeat
        // OnStart.
        if (!c.Started && !c.QueuedForStart)
        {
            c.QueuedForStart = true;
            PendingStart.Add(c);
        }
    }

    static void Disable(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Call(c, static x => x.CallDisabled(), "OnDisabled");
    }

    /// <summary>Runs OnStart for every ready component, including ones that those starts create.</summary>
    public static void RunPendingStarts()
    {
        var guard = 0;
        // Components created by one batch's starts form the next batch; the cap of 64 rounds keeps
        // an endless chain from hanging the frame.
        while (PendingStart.Count > 0 && guard++ < 64)
        {
            var batch = PendingStart.ToArray();
            PendingStart.Clear();
            var started = 0;
            foreach (var c in batch)
            {
                // A component destroyed in the frame that made it never starts: its start could undo what its destroyer meant.
                if (c.IsDestroyed || c.Started || Runtime.Destroys.IsQueued(c) || Runtime.Destroys.IsQueued(c.SceneObject)) { c.QueuedForStart = false; continue; }
                // QueuedForStart stays true here, so a later Enable does not queue the component a
                // second time.
                if (!c.IsActiveAndEnabled) { PendingStart.Add(c); continue; }
                c.QueuedForStart = false;
                c.Started = true;
                started++;
                Call(c, static x => x.CallStart(), "OnStart");
            }
            if (started == 0) break; // only components waiting to be switched on are left
        }
    }

    public static void RunFixedUpdate()
    {
        // The count is taken once, so components appended by callbacks wait for the next pass.
        // Live must not shrink during the loop.
        var n = Live.Count;
        for (var i = 0; i < n; i++)
        {
            var c = Live[i];
            if (c.Hooks.FixedUpdate && c.Started && c.IsActiveAndEnabled) Call(c, static x => x.CallFixedUpdate(), "OnFixedUpdate");
        }
    }

    public static void RunUpdate()
    {
        var n = Live.Count;
        for (var i = 0; i < n; i++)
        {
            var c = Live[i];
            // A component first enabled during this pass is not Started yet; its OnStart and first
            // OnUpdate come next frame.
            if (c.Hooks.Update && c.Started && c.IsActiveAndEnabled) Call(c, static x => x.CallUpdate(), "OnUpdate");
        }
    }

    public static void RunLateUpdate()
    {
        var n = Live.Count;
        for (var i = 0; i < n; i++)
        {
            var c = Live[i];
            if (c.Hooks.LateUpdate && c.Started && c.IsActiveAndEnabled) Call(c, static x => x.CallLateUpdate(), "OnLateUpdate");
        }
    }

    public static void SendPause(bool paused)
    {
        // Disabled and unstarted components are told too. IsDestroyed is read per turn, since an
        // earlier callback may have destroyed a later entry of the copy.
        foreach (var c in Live.ToArray())
            if (c.Hooks.Pause && !c.IsDestroyed) Call(c, x => x.CallAppPause(paused), "OnAppPause");
    }

    public static void SendFocus(bool focused)
    {
        foreach (var c in Live.ToArray())
            if (c.Hooks.Focus && !c.IsDestroyed) Call(c, x => x.CallAppFocus(focused), "OnAppFocus");
    }

    public static void SendQuit()
    {
        foreach (var c in Live.ToArray())
            if (c.Hooks.Quit && !c.IsDestroyed) Call(c, static x => x.CallAppQuit(), "OnAppQuit");
    }

    /// <summary>Final callbacks of a component being destroyed.</summary>
    public static void Kill(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Transform) { c.IsDestroyed = true; return; }
        // OnDisabled runs while IsDestroyed is still false; routines and tweens are stopped after
        // it, and OnDestroyed comes last with the flag set.
        if (c.Created && c.EnabledCalled) Disable(c);
        Runtime.Routines.StopAll(c);
        Runtime.Tweens.KillTarget(c, false);
        c.IsDestroyed = true;
        if (c.Created)
        {
            Call(c, static x => x.CallDestroyed(), "OnDestroyed");
            _liveDead++;
        }
    }

    /// <summary>Drops destroyed components from the live list once enough have piled up.</summary>
    public static void Compact()
    {
        // A single dead entry is enough to sweep; at zero the scan is skipped.
        if (_liveDead == 0) return;
        Live.RemoveAll(static c => c.IsDestroyed);
        _liveDead = 0;
    }

    static void Call(Component c, Action<Component> callback, string what)
    {
        try { callback(c); }
        catch (Exception e) { Log.Exception(e, $"{what} of {c.GetType().Name} on '{SafeName(c)}'"); }
    }

    static string SafeName(Component c)
    {
        // Called while an exception is being logged, so a failed name lookup must not throw out of
        // Call.
        try { return c.SceneObject.Name; } catch (InvalidOperationException) { return "?"; }
    }
}
