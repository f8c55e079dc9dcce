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
    float[] _keys = [];
    int[] _order = [];

    public void Render()
    {
        var camera = Camera.Main ?? Camera.AllCameras.FirstOrDefault(c => c.TargetTexture == null);
        if (camera == null) return;
        Collect(camera);
        if (_quads.Count == 0) return;
        // Sorted by depth keys alone: comparing whole quads through a delegate took about 0.1 ms of an 800-sparkle frame.
        var count = _quads.Count;
        if (_keys.Length < count)
        {
            _keys = new float[count * 2];
            _order = new int[count * 2];
        }
        for (var i = 0; i < count; i++)
        {
            _keys[i] = -_quads[i].Depth;
            _order[i] = i;
        }
        Array.Sort(_keys, _order, 0, count);
        var height = Raylib.GetScreenHeight();
        for (var i = 0; i < count; i++)
        {
            var q = _quads[_order[i]];
            var tex = TextureFor(q.Look);
            var dest = new Rectangle(q.Centre.X, height - q.Centre.Y, q.Size, q.Size);
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), dest, new Vector2(q.Size / 2, q.Size / 2), q.Rotation, RaylibCanvas2D.Convert(q.Color));
        }
        _quads.Clear();
    }

    /// <summary>The quads of the last <see cref="Collect"/> not yet drawn (for tests).</summary>
    internal IReadOnlyList<(float Depth, Vector2 Centre, float Size, float Rotation, Color Color, ParticleLook Look)> Quads => _quads;

    internal void Collect(Camera camera)
    {
        var perPixel = camera.Orthographic
            ? camera.PixelHeight / (2f * camera.OrthographicSize)
            : camera.PixelHeight / (2f * MathF.Tan(camera.FieldOfView * Mathf.Deg2Rad * 0.5f));
        // The camera's view and screen taken once: a frame projects every live particle through them.
        var view = camera.WorldToCameraMatrix;
        var rect = camera.PixelRect;
        var halfHeight = camera.Orthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView * Mathf.Deg2Rad * 0.5f);
        var halfWidth = halfHeight * rect.Width / rect.Height;
        foreach (var ps in AnimationStage.LiveParticleSystems())
        {
            if (!ps.RendererEnabled || !ps.IsActiveAndEnabled || ps.ParticleCount == 0 || !camera.Draws(ps.SceneObject.Layer)) continue;
            var local = ps.SimulationSpace == ParticleSimulationSpace.Local;
            var scale = local ? ps.Transform.LossyScale.Y : 1f;
            var toView = local ? ps.Transform.LocalToWorld * view : view;
            foreach (ref readonly var p in ps.Particles)
            {
                var c = Vector3.Transform(p.Position, toView);
                if (c.Z <= camera.NearClipPlane) continue;
                var z = camera.Orthographic ? 1f : c.Z;
                var screen = new Vector2(rect.X + (0.5f + c.X / (2f * z * halfWidth)) * rect.Width, rect.Y + (0.5f + c.Y / (2f * z * halfHeight)) * rect.Height);
                var size = p.Size * scale * perPixel / z;
                if (size < 0.5f || p.Color.A <= 0.004f) continue;
                _quads.Add((c.Z, screen, size, p.Rotation, p.Color, ps.Look));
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
