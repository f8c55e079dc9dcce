using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Characters;

/// <summary>Registers the nine customer templates under their "Player/…" paths.</summary>
public static class CustomerTemplates
{
    public static IReadOnlyList<string> NormalPaths { get; } = CustomerLooks.Normal.Select(l => l.Path).ToArray();
    public static IReadOnlyList<string> VipPaths { get; } = CustomerLooks.Vip.Select(l => l.Path).ToArray();

    /// <summary>
    /// Registers every customer; <paramref name="finish"/> runs on each built template (the game flow
    /// adds its customer component and wires the bones and holders there).
    /// </summary>
    public static void Register(Action<SceneObject, CustomerLook>? finish = null)
    {
        foreach (var look in CustomerLooks.All)
        {
            var l = look;
            Resources.Register(l.Path, () =>
            {
                var model = CustomerBuilder.Build(l);
                finish?.Invoke(model, l);
                return model;
            });
        }
    }
}
