using CaseStudio.Engine;

namespace CaseStudio.App.Demos;

/// <summary>Finds every demo scene in this assembly and registers it under its name.</summary>
public static class DemoScenes
{
    public static IReadOnlyList<IDemoScene> All { get; } = typeof(DemoScenes).Assembly.GetTypes()
        .Where(t => typeof(IDemoScene).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .Select(t => (IDemoScene)Activator.CreateInstance(t)!)
        .OrderBy(d => d.Name, StringComparer.Ordinal)
        .ToList();

    public static void RegisterAll()
    {
        foreach (var d in All) Scenes.Register(d.Name, d.Build);
    }
}
