using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The back key's handler stack: open pop-ups push a close action, a press runs the newest one.
/// A handler is taken off before it runs, so one that throws cannot leave the key dead for the run,
/// and handlers of pop-ups already destroyed are dropped instead of run.
/// </summary>
public sealed class BackKeyStack
{
    public readonly List<Action> BackButtonEvent = new();

    /// <summary>While set, the back key is ignored.</summary>
    public bool Pause;

    public void AddEvent(Action action) => BackButtonEvent.Add(action);

    public void RemoveEvent(Action action) => BackButtonEvent.Remove(action);

    /// <summary>
    /// Handles a press. With no handler left the game quits from the play scene (the order panel is
    /// still there) or on day 1, and otherwise goes back to the play scene.
    /// </summary>
    public BackPress Press(bool orderPanelExists, int dayIndex)
    {
        if (Pause) return BackPress.Ignored;
        while (BackButtonEvent.Count > 0)
        {
            var handler = BackButtonEvent[^1];
            BackButtonEvent.RemoveAt(BackButtonEvent.Count - 1);
            if (handler.Target is EngineObject owner && !owner.Exists()) continue;
            try { handler(); }
            catch (Exception e) { Log.Exception(e, "back key handler"); }
            return BackPress.RanHandler;
        }
        return orderPanelExists || dayIndex == 1 ? BackPress.Quit : BackPress.ReturnToPlayScene;
    }
}
