using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>The GPU texture the UI pass samples for an engine texture (bottom row first, as the engine keeps it).</summary>
public static class UiTextures
{
    public static Texture2D Get(Texture texture) => GpuSurfaces.Get(texture);
}
