namespace CaseStudio.Engine;

/// <summary>Scene-wide lighting: the ambient light every lit surface gets.</summary>
public static class RenderSettings
{
    public static Color AmbientLight { get; set; } = new(0.2f, 0.2f, 0.22f);

    internal static void Reset() => AmbientLight = new Color(0.2f, 0.2f, 0.22f);
}
