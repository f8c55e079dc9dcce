using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The case selection of a two-case order; absent until two-case orders are built.</summary>
public sealed class CaseSelect : Component
{
    public static CaseSelect? Instance { get; private set; }

    public PrepareType phoneType;
    public SceneObject? phone;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
