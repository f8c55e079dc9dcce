using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The back key (Escape on the desktop): runs the newest handler an open pop-up pushed; with none
/// left it quits from the play scene or on day 1, and otherwise goes back to the play scene.
/// Lives for the whole run, so its handlers outlast scene loads.
/// </summary>
public sealed class BackButtonControl : ComponentSingleton<BackButtonControl>
{
    readonly BackKeyStack _stack = new();

    public List<Action> BackButtonEvent => _stack.BackButtonEvent;

    public bool Pause
    {
        get => _stack.Pause;
        set => _stack.Pause = value;
    }

    public static void AddEvent(Action action)
    {
        var control = Instance;
        if (control.Exists()) control._stack.AddEvent(action);
    }

    public static void RemoveEvent(Action action)
    {
        var control = Instance;
        if (control.Exists()) control._stack.RemoveEvent(action);
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed) Press();
    }

    /// <summary>
    /// One press of the back key. Quitting and leaving an order in progress throw the player's work
    /// or the game away, so both are asked first; the answer "leave" or "quit" does it.
    /// </summary>
    public BackPress Press()
    {
        var outcome = _stack.Press(UIPanel.Instance.Exists(), GameSettingPrefs.DayIndex);
        if (outcome == BackPress.Quit)
            ConfirmCard.Ask("Quit the game?", "Your progress is saved.", "Quit", Application.Quit);
        else if (outcome == BackPress.ReturnToPlayScene)
            ConfirmCard.Ask("Leave this order?", "Your work on it will be lost.", "Leave", ReturnToPlayScene);
        return outcome;
    }

    static void ReturnToPlayScene()
    {
        GameSettingPrefs.StencilPaint = false;
        GameSettingPrefs.StringPullPlay = false;
        GameSettingPrefs.GlobalMask = false;
        GameSettingPrefs.DebugForStencil = false;
        Scenes.Load(MLStringDefine.ClearMemory, LoadMode.Additive);
    }
}
