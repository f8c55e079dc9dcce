namespace CaseStudio.Engine.RaylibBackend;

/// <summary>The window's GPU side for the engine: on-demand camera draws and read-backs.</summary>
internal sealed class RaylibGraphics : IGraphicsBackend
{
    public void Render(Camera camera)
    {
        if (camera.TargetTexture == null) return; // on demand, only a target texture makes sense
        CameraDrawer.Draw(camera);
    }

    public void ReadBack(RenderTexture target) => GpuSurfaces.ReadBack(target);
}
