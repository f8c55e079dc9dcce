using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The pop-it case's pieces, shared by the pop-it steps; empty until the pop-it steps are built.</summary>
public sealed class StepPopItBase : SingletonTool<StepPopItBase>
{
    /// <summary>The painted pop-it pieces; the first is the case model.</summary>
    public List<SceneObject> popItPaint = new();

    public SceneObject? PopItPhone;

    public override void Init() { }

    /// <summary>Builds the pop-it case of a configuration; the pop-it steps are not built yet, so no case is made.</summary>
    public void CreatPhone(PopItConfig config, bool sendEvent) { }
}
