using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>A tab-like button group: a click shows one child of <see cref="Parent"/> and hides the others.</summary>
public sealed class BrushButton : Component
{
    public Transform? Parent;
    public List<Color[]> list = new();

    public void OnBrushCtnClick(SceneObject pGo)
    {
        if (Parent == null) return;
        foreach (var child in Parent.Children.ToList())
        {
            if (child.SceneObject != pGo) child.SceneObject.SetActive(false);
            else pGo.SetActive(true);
        }
    }
}
