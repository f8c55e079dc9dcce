using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// What the hands-on steps read and call of the director: the HUD bar, the painting callbacks, the
// order bubbles and the sticker drag state.
public sealed partial class GameSceneManager
{
    /// <summary>The HUD progress bar all steps write to; shown and hidden through <see cref="FillGameobject"/>.</summary>
    public ProgressBarView? FillAmount;

    /// <summary>Raised by the screen painter on every hit while the finger glues or dries the case.</summary>
    public Action? OnControlMove;

    /// <summary>Raised when that finger lifts.</summary>
    public Action? OnEndControlMove;

    /// <summary>A sticker or decal drag is running.</summary>
    public bool IsDrag;

    /// <summary>A placed 3D decoration is being moved.</summary>
    public bool Move3d;

    /// <summary>How many sticker list entries took the current move (at most one).</summary>
    public int MoveCount;

    public readonly Vibration vibration = new();
}
