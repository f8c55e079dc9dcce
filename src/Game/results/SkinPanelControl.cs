using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>The skin panel of the glue tool, the worktable and the dryer.</summary>
public sealed class SkinPanelControl : Component
{
    public const string TemplatePath = "UIPrefabs/SkinPanel";

    /// <summary>Opens the skin panel under the game's UI root; none opens while the panel is not in the game.</summary>
    public static SkinPanelControl? Create()
    {
        if (!Resources.IsRegistered(TemplatePath) || !GameUIRoot.Instance.Exists()) return null;
        return LoadTool.Instantiate(TemplatePath, GameUIRoot.Instance.Transform, LoadTool.TransStayOption.Non)?.GetComponent<SkinPanelControl>();
    }
}
