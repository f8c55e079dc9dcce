using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>Greys out a button and its images with the grey UI material, and back.</summary>
public class GraphGrayEffect : Component
{
    List<Graphic> m_graphics = new();
    Asset? m_grayMaterial;

    /// <summary>Adds the effect to the object, remembering every image on it and its active descendants.</summary>
    public static GraphGrayEffect AddComponent(SceneObject pTarget)
    {
        var effect = pTarget.AddComponent<GraphGrayEffect>();
        effect.m_graphics = pTarget.GetComponentsInChildren<Image>(false).Cast<Graphic>().ToList();
        return effect;
    }

    /// <summary>The grey look is "Materials/Gray" when the game ships one, else the UI's own grey.</summary>
    public void SetGray(bool isGray)
    {
        m_grayMaterial ??= CaseStudio.Engine.Resources.Load<Asset>("Materials/Gray") ?? UIMaterial.Grey;
        foreach (var g in m_graphics)
            if (g.Exists()) g.Material = isGray ? m_grayMaterial : null;
    }
}
