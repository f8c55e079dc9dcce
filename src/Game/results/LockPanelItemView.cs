using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>One page of the paged unlock panel: its two backgrounds, its small icons and what it shows large.</summary>
public sealed class LockPanelItemView : Component
{
    public SceneObject? m_bg;
    public SceneObject? m_select_bg;
    public Transform? m_itemIcon;
    public Transform? m_Root;

    /// <summary>Fills the large display with this page's content.</summary>
    [NotCopied] public Action? Show;

    public SceneObject? bg => m_bg;
    public SceneObject? s_bg => m_select_bg;
    public Transform? icon => m_itemIcon;
    public Transform? root => m_Root;
}
