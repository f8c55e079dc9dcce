using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using Raylib_cs;

namespace CaseStudio.Bench;

/// <summary>
/// The live particles of the scene taken once as the screen quads the game draws for them (same
/// textures, sizes, colours and back-to-front order), drawn straight with Raylib's own calls: the
/// particle half of a bare loop, so a scene full of sparkles is weighed against the same coverage.
/// </summary>
public sealed class BareParticles : IDisposable
{
    readonly record struct Quad(Texture2D Texture, Rectangle Dest, float Rotation, Raylib_cs.Color Tint);

    readonly List<Quad> _quads = new();
    readonly Dictionary<ParticleLook, Texture2D> _textures = new();

    public int Count => _quads.Count;

    public BareParticles()
    {
        var camera = Camera.Main ?? Camera.AllCameras.FirstOrDefault(c => c.TargetTexture == null);
        if (camera == null) return;
        var perPixel = camera.Orthographic
            ? camera.PixelHeight / (2f * camera.OrthographicSize)
            : camera.PixelHeight / (2f * MathF.Tan(camera.FieldOfView * Mathf.Deg2Rad * 0.5f));
        var height = Raylib.GetScreenHeight();
        var taken = new List<(float Depth, Quad Quad)>();
        foreach (var ps in Runtime.FindObjectsOfType<ParticleSystem>())
        {
            if (!ps.RendererEnabled || !ps.IsActiveAndEnabled || ps.ParticleCount == 0 || !camera.Draws(ps.SceneObject.Layer)) continue;
            if (!_textures.TryGetValue(ps.Look, out var texture)) _textures[ps.Look] = texture = ParticleTextures.Make(ps.Look);
            var scale = ps.SimulationSpace == ParticleSimulationSpace.Local ? ps.Transform.LossyScale.Y : 1f;
            foreach (ref readonly var p in ps.Particles)
            {
                var s = camera.WorldToScreenPoint(ps.WorldPosition(p));
                if (s.Z <= camera.NearClipPlane) continue;
                var size = p.Size * scale * perPixel / (camera.Orthographic ? 1f : s.Z);
                if (size < 0.5f || p.Color.A <= 0.004f) continue;
                taken.Add((s.Z, new Quad(texture, new Rectangle(s.X, height - s.Y, size, size), p.Rotation, RaylibCanvas2D.Convert(p.Color))));
            }
        }
        taken.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        _quads.AddRange(taken.Select(t => t.Quad));
    }

    /// <summary>Draws the quads once, into the frame begun by the caller.</summary>
    public void Draw()
    {
        foreach (var q in _quads)
        {
            var half = q.Dest.Width / 2;
            Raylib.DrawTexturePro(q.Texture, new Rectangle(0, 0, q.Texture.Width, q.Texture.Height), q.Dest, new Vector2(half, half), q.Rotation, q.Tint);
        }
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
        _textures.Clear();
    }
}
