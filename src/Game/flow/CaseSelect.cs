using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The case selection of a two-case order; absent until two-case orders are built.</summary>
public sealed class CaseSelect : Component
{
    public static CaseSelect? Instance { get; private set; }

    /// <summary>Both cases of the order are finished.</summary>
    public static bool twoCase;

    public PrepareType phoneType;
    public SceneObject? phone;

    static CaseSelect() => CoreStatics.OnReset(() => twoCase = false);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the finished case and lets the player go on with the other one.</summary>
    public void Show(bool isPhone, SceneObject finished) { }

    /// <summary>Places both finished cases together.</summary>
    public void AllCaseEnd(bool isPhone, SceneObject finished) { }

    /// <summary>Photographs both cases for the result.</summary>
    public void TakePicture() { }
}
