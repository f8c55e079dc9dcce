namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Draws every active camera each frame: cameras with a target texture first (so materials showing
/// them see this frame), then the screen's cameras, each in depth order.
/// </summary>
internal sealed class Scene3DPass : IRenderPass
{
    public Scene3DPass() => Graphics.Backend = new RaylibGraphics();

    public void Render()
    {
        var cameras = Camera.AllCameras;
        KeptFrame.NewPass(cameras);
        foreach (var c in cameras.Where(c => c.TargetTexture != null)) Draw(c);
        foreach (var c in cameras.Where(c => c.TargetTexture == null)) Draw(c);
        RasterHandOff.SceneDrawn();
    }

    static void Draw(Camera c)
    {
        CameraDrawer.Draw(c);
        c.RaiseRendered();
    }
}
