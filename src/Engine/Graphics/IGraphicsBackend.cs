namespace CaseStudio.Engine;

/// <summary>What the engine asks of the GPU side: draw a camera now, and bring drawn pixels back.</summary>
public interface IGraphicsBackend
{
    /// <summary>Draws <paramref name="camera"/> into its target texture (or the screen) at once.</summary>
    void Render(Camera camera);

    /// <summary>Copies what the GPU drew into <paramref name="target"/> into its CPU pixels.</summary>
    void ReadBack(RenderTexture target);
}
