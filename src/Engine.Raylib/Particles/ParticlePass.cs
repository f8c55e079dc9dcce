using System.Numerics;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Draws every live particle system as camera-facing quads, seen through the main camera, after the
/// 3D scene and before the UI. Particles are projected to the screen and drawn back to front, so
/// each quad faces the camera whatever its direction.
/// </summary>
internal sealed class ParticlePass : IRenderPass
{
    readonly List<(float Depth, Vector2 Centre, float Size, float Rotation, Color Color, ParticleLook Look)> _quads = new();
    readonly Dictionary<ParticleLook, Texture2D> _textures = new();

    public void Render()
    {
        var camera = Camera.Main ?? Camera.AllCameras.FirstOrDefault(c => c.TargetTexture == null);
        if (camera == null) return;
        Collect(camera);
        if (_quads.Count == 0) return;
        _quads.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        var height = Raylib.GetScreenHeight();
        foreach (var q in _quads)
        {
            var tex = TextureFor(q.Look);
            var dest = new Rectangle(q.Centre.X, height - q.Centre.Y, q.Size, q.Size);
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), dest, new Vector2(q.Size / 2, q.Size / 2), q.Rotation, RaylibCanvas2D.Convert(q.Color));
        }
        _quads.Clear();
    }

    void Collect(Camera camera)
    {
        var perPixel = camera.Orthographic
            ? camera.PixelHeight / (2f * camera.OrthographicSize)
            : camera.PixelHeight / (2f * MathF.Tan(camera.FieldOfView * Mathf.Deg2Rad * 0.5f));
        foreach (var ps in AnimationStage.LiveParticleSystems())
        {
            if (!ps.RendererEnabled || !ps.IsActiveAndEnabled || ps.ParticleCount == 0 || !camera.Draws(ps.SceneObject.Layer)) continue;
            var scale = ps.SimulationSpace == ParticleSimulationSpace.Local ? ps.Transform.LossyScale.Y : 1f;
            foreach (ref readonly var p in ps.Particles)
            {
                var screen = camera.WorldToScreenPoint(ps.WorldPosition(p));
                if (screen.Z <= camera.NearClipPlane) continue;
                var size = p.Size * scale * perPixel / (camera.Orthographic ? 1f : screen.Z);
                if (size < 0.5f || p.Color.A <= 0.004f) continue;
                _quads.Add((screen.Z, new Vector2(screen.X, screen.Y), size, p.Rotation, p.Color, ps.Look));
            }
        }
    }

    Texture2D TextureFor(ParticleLook look)
    {
        if (_textures.TryGetValue(look, out var t)) return t;
        t = ParticleTextures.Make(look);
        _textures[look] = t;
        return t;
    }
}
