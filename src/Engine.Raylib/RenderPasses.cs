namespace CaseStudio.Engine.RaylibBackend;

/// <summary>The window's render passes, in the order they draw: each one paints over the last.</summary>
internal static class RenderPasses
{
    /// <summary>New passes for a window; making them installs the backends they draw with.</summary>
    public static IReadOnlyList<IRenderPass> All() =>
    [
        new Scene3DPass(),
        new ParticlePass(),
        new UiRenderPass(),
        new FlatOverlayPass(),
    ];
}
