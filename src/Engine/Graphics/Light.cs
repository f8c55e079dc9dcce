namespace CaseStudio.Engine;

public enum LightType { Directional, Point }

/// <summary>A directional light (shining along its forward) or a point light with a range.</summary>
public sealed class Light : Component
{
    static readonly List<Light> ActiveList = new();

    [TemplateField] LightType _type = LightType.Directional;
    [TemplateField] Color _color = Color.White;
    [TemplateField] float _intensity = 1f;
    [TemplateField] float _range = 10f;

    public LightType Type { get => _type; set => _type = value; }
    public Color Color { get => _color; set => _color = value; }
    public float Intensity { get => _intensity; set => _intensity = value; }
    public float Range { get => _range; set => _range = value; }

    /// <summary>Lights that are on, in the order they were switched on.</summary>
    public static IReadOnlyList<Light> Active => ActiveList;

    protected override void OnEnabled()
    {
        if (!ActiveList.Contains(this)) ActiveList.Add(this);
    }

    protected override void OnDisabled() => ActiveList.Remove(this);

    protected override void OnDestroyed() => ActiveList.Remove(this);

    internal static void ResetAll() => ActiveList.Clear();
}
