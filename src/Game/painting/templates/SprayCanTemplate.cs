using CaseStudio.Engine;
using CaseStudio.Game.Art.Tools;

namespace CaseStudio.Game.Painting;

/// <summary>The spray step's can: the art's drawing, fitted with its view and the mover that follows the finger.</summary>
public static class SprayCanTemplate
{
    public static void Register() => Resources.Register(MLStringDefine.SprayCan, Build);

    static SceneObject Build()
    {
        var root = new SceneObject("SprayCan");
        root.Transform.LocalPosition = ToolTemplates.SprayCanPosition;
        var view = root.AddComponent<SprayCanView>();
        var mover = root.AddComponent<GameMoveTool>();
        mover.zOffset = -0.5f;
        view._animator = ToolTemplates.DrawSprayCan(root);
        return root;
    }
}
