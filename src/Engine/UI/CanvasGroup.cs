namespace CaseStudio.Engine.UI;

/// <summary>Alpha that multiplies a whole subtree, and switches for its interaction and pointer hits.</summary>
public sealed class CanvasGroup : Component
{
    [TemplateField] float _alpha = 1f;

    public bool Interactable = true;
    public bool BlocksRaycasts = true;

    /// <summary>When set, groups above this one do not apply to its subtree.</summary>
    public bool IgnoreParentGroups;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Walks the groups above <paramref name="t"/> (inclusive) the way the UI reads them.</summary>
    internal static void Read(Transform t, out float alpha, out bool interactable, out bool blocksRaycasts)
    {
        alpha = 1f;
        interactable = true;
        blocksRaycasts = true;
        for (var p = t; p != null; p = p.Parent)
        {
            var stop = false;
            foreach (var c in p.SceneObject.Components)
            {
                if (c is not CanvasGroup { Enabled: true, IsDestroyed: false } g) continue;
                alpha *= g._alpha;
                interactable &= g.Interactable;
                blocksRaycasts &= g.BlocksRaycasts;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) break;
        }
    }
}
