namespace CaseStudio.Engine.UI;

/// <summary>Size wishes of one child of a layout group, or a request to be left out of it.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout;

    /// <summary>Negative means no wish: the child's own size counts.</summary>
    public float PreferredWidth = -1, PreferredHeight = -1;
}
