namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// One pass of the window's frame (3D scene, particles, UI, overlays), drawn between the start and
/// end of the frame in the order <see cref="RenderPasses.All"/> lists.
/// </summary>
public interface IRenderPass
{
    void Render();
}
