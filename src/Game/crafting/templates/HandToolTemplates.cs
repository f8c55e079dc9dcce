/*
 * Registers builders for glue bottles, the glitter shaker and two markers under their resource
 * paths; nothing is built until a registered delegate runs. Each builder makes a root, gives it a
 * mover component with its own depth offset, then has ToolTemplates draw the visible parts.
 * ToolTemplates.Register also runs from here, as part of the same registration.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Art.Tools;

namespace CaseStudio.Game.Crafting;

/// <summary>The crafting steps' hand tools: the art's glue bottles, glitter shaker and marker, fitted with what their steps drive.</summary>
public static class HandToolTemplates
{
    public static void Register()
    {
        for (var i = 1; i <= ToolTemplates.GlueSkins; i++)
        {
            // The lambda runs later and a for loop has a single i, so capturing i itself would
            // build each skin as GlueSkins + 1.
            var skin = i;
            Resources.Register(ToolTemplates.GluePath(skin), () => Glue(skin));
        }
        Resources.Register(ToolTemplates.GluePath(ToolTemplates.PoisonGlue), () => Glue(ToolTemplates.PoisonGlue));
        ToolTemplates.Register();
        Resources.Register(MLStringDefine.Glitter, GlitterBox);
        Resources.Register(MLStringDefine.Marker_001, () => Marker("marker_001"));
        Resources.Register(MLStringDefine.Marker_002, () => Marker(MLStringDefine.Marker_002));
    }

    static SceneObject Glue(int skin)
    {
        var root = new SceneObject(ToolTemplates.GlueName(skin));
        root.AddComponent<GameMoveTool>().zOffset = CaseSpace.ToolDepth;
        ToolTemplates.DrawGlue(root, skin);
        return root;
    }

    static SceneObject GlitterBox()
    {
        var root = new SceneObject("Glitter");
        root.AddComponent<GlitterFollow>().zOffset = -0.32f;
        // TestParticle goes on the object DrawGlitterBox returns, while the mover stays on the
        // root.
        ToolTemplates.DrawGlitterBox(root).AddComponent<TestParticle>();
        return root;
    }

    static SceneObject Marker(string name)
    {
        var root = new SceneObject(name);
        var mover = root.AddComponent<GameMoveTool>();
        mover.m_expand = 1f;
        mover.zOffset = -0.075f;
        ToolTemplates.DrawMarker(root);
        return root;
    }
}
