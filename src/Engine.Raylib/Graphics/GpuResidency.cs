namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// When GPU copies go: their source was destroyed, or nothing drew them for a while. Many meshes and
/// textures are simply dropped with their scene rather than destroyed, and a cache keyed by them
/// would otherwise hold them, and their GPU memory, for the rest of the run. A copy that is needed
/// again is uploaded again from its source.
/// </summary>
public static class GpuResidency
{
    /// <summary>Frames without a draw after which a copy is freed (ten seconds at 60 frames a second).</summary>
    public const int UnusedFrames = 600;

    /// <summary>How often the caches look for copies to free.</summary>
    public const int SweepEvery = 300;

    static int _lastSweep;

    /// <summary>Meshes with a copy on the GPU now.</summary>
    public static int MeshCopies => GpuMeshes.Count;

    /// <summary>Textures with a copy on the GPU now (3D and flat drawing).</summary>
    public static int TextureCopies => GpuSurfaces.Count + GpuTextures.Count;

    internal static bool IsStale(int lastUsedFrame) => Time.FrameCount - lastUsedFrame > UnusedFrames;

    /// <summary>
    /// Frees and forgets every GPU copy, while the window's GL context still exists: the caches are
    /// static, and a window opened later in the same process has a context of its own, in which the
    /// old ids name nothing (or something else).
    /// </summary>
    internal static void ReleaseAll()
    {
        GpuMeshes.ReleaseAll();
        GpuSurfaces.ReleaseAll();
        GpuTextures.ReleaseAll();
        ShaderLibrary.ReleaseAll();
        BackdropCache.ReleaseAll();
        KeptFrame.ReleaseAll();
        MeshSubmitter.Forget();
        RaylibCanvas2D.ReleaseFont();
        UiPicture.Release();
        _lastSweep = 0;
    }

    /// <summary>Frees what every cache no longer needs, at most once per sweep interval.</summary>
    internal static void Sweep()
    {
        if (Time.FrameCount - _lastSweep < SweepEvery) return;
        _lastSweep = Time.FrameCount;
        GpuMeshes.Collect();
        GpuSurfaces.Collect();
        GpuTextures.Collect();
    }
}
