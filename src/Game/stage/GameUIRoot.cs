using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>The root of the play scene's UI, under which panels and pop-ups are made.</summary>
public sealed class GameUIRoot : Component
{
    public static GameUIRoot? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    public Camera? RenderCamera;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
