using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>A developer's button handler that only logs its click.</summary>
public sealed class ButtonCreat : Component
{
    public void Click() => Log.Info("click");
}
