using System.Numerics;

namespace CaseStudio.Engine;

public enum CameraClearFlags { Skybox, SolidColor, Depth, Nothing }

/// <summary>
/// Looks along its transform's forward (+Z, left-handed). Perspective by field of view or
/// orthographic by half-height; draws the layers in its culling mask into a viewport rectangle of
/// the screen or into a render texture. Screen points have their origin at the bottom left.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> ActiveList = new();

    [TemplateField] float _fieldOfView = 60f;
    [TemplateField] bool _orthographic;
    [TemplateField] float _orthographicSize = 5f;
    [TemplateField] float _near = 0.3f;
    [TemplateField] float _far = 1000f;
    [TemplateField] float _depth;
    [TemplateField] CameraClearFlags _clearFlags = CameraClearFlags.Skybox;
    [TemplateField] Color _background = new(0.19f, 0.3f, 0.47f, 0f);
    [TemplateField] int _cullingMask = -1;
    [TemplateField] ScreenRect _rect = new(0, 0, 1, 1);
    [TemplateField] RenderTexture? _target;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get => _fieldOfView; set => _fieldOfView = Math.Clamp(value, 0.01f, 179f); }
    public bool Orthographic { get => _orthographic; set => _orthographic = value; }

    /// <summary>Half the view's height in world units when orthographic.</summary>
    public float OrthographicSize { get => _orthographicSize; set => _orthographicSize = value; }
    public float NearClipPlane { get => _near; set => _near = value; }
    public float FarClipPlane { get => _far; set => _far = value; }

    /// <summary>Cameras draw in rising depth order; a higher one draws over a lower one.</summary>
    public float Depth { get => _depth; set => _depth = value; }
    public CameraClearFlags ClearFlags { get => _clearFlags; set => _clearFlags = value; }
    public Color BackgroundColor { get => _background; set => _background = value; }

    /// <summary>Bit i set: objects on layer i are drawn.</summary>
    public int CullingMask { get => _cullingMask; set => _cullingMask = value; }

    /// <summary>Viewport as fractions of the target (x, y from the bottom left, width, height).</summary>
    public ScreenRect Rect { get => _rect; set => _rect = value; }
    public RenderTexture? TargetTexture { get => _target.Exists() ? _target : null; set => _target = value; }

    /// <summary>The first active camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in ActiveList)
                if (c.SceneObject.CompareTag("MainCamera") && c.IsActiveAndEnabled) return c;
            return null;
        }
    }

    /// <summary>Active cameras in drawing order (depth, then creation).</summary>
    public static IReadOnlyList<Camera> AllCameras => ActiveList.Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).ToList();

    public static int AllCamerasCount => ActiveList.Count(c => c.IsActiveAndEnabled);

    /// <summary>Raised after this camera has drawn (each frame, and after <see cref="Render"/>).</summary>
    public event Action<Camera>? Rendered;

    public ScreenRect PixelRect
    {
        get
        {
            float w = TargetTexture?.Width ?? Screen.Width, h = TargetTexture?.Height ?? Screen.Height;
            return new ScreenRect(_rect.X * w, _rect.Y * h, MathF.Max(1f, _rect.Width * w), MathF.Max(1f, _rect.Height * h));
        }
    }

    public int PixelWidth => (int)PixelRect.Width;
    public int PixelHeight => (int)PixelRect.Height;
    public float Aspect => PixelRect.Width / PixelRect.Height;

    public bool Draws(int layer) => (_cullingMask & (1 << layer)) != 0;

    /// <summary>World to camera space (row vectors): the camera at the origin looking along +Z.</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Camera space to clip space (row vectors, depth −1 at the near plane to 1 at the far plane).</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float n = _near, f = _far;
            if (_orthographic)
            {
                var h = _orthographicSize;
                return new Matrix4x4(
                    1f / (h * Aspect), 0, 0, 0,
                    0, 1f / h, 0, 0,
                    0, 0, 2f / (f - n), 0,
                    0, 0, -(f + n) / (f - n), 1);
            }
            var y = 1f / MathF.Tan(_fieldOfView * Mathf.Deg2Rad * 0.5f);
            return new Matrix4x4(
                y / Aspect, 0, 0, 0,
                0, y, 0, 0,
                0, 0, (f + n) / (f - n), 1,
                0, 0, -2f * f * n / (f - n), 0);
        }
    }

    public Vector3 ScreenToViewportPoint(Vector3 p)
    {
        var r = PixelRect;
        return new Vector3((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height, p.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 p)
    {
        var r = PixelRect;
        return new Vector3(r.X + p.X * r.Width, r.Y + p.Y * r.Height, p.Z);
    }

    public Ray ScreenPointToRay(Vector2 p) => ViewportPointToRay(ScreenToViewportPoint(new Vector3(p, 0)));

    public Ray ScreenPointToRay(Vector3 p) => ScreenPointToRay(new Vector2(p.X, p.Y));

    /// <summary>A ray from the near plane through a viewport point (0..1 on both axes).</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var near = ViewportToCamera(viewport.X, viewport.Y, _near);
        if (_orthographic) return new Ray(Transform.Position + Transform.TransformDirection(near), Transform.Forward);
        return new Ray(Transform.Position + Transform.TransformDirection(near), Transform.TransformDirection(near));
    }

    /// <summary>A screen point (z = distance in front of the camera) in world space.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 p)
    {
        var v = ScreenToViewportPoint(p);
        return ViewportToWorldPoint(v);
    }

    public Vector3 ViewportToWorldPoint(Vector3 v) => Transform.Position + Transform.TransformDirection(ViewportToCamera(v.X, v.Y, v.Z));

    /// <summary>A world point on screen; z is its distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = Vector3.Transform(world, WorldToCameraMatrix);
        if (_orthographic)
            return new Vector3(0.5f + c.X / (2f * _orthographicSize * Aspect), 0.5f + c.Y / (2f * _orthographicSize), c.Z);
        var t = MathF.Tan(_fieldOfView * Mathf.Deg2Rad * 0.5f);
        var z = MathF.Abs(c.Z) < 1e-9f ? 1e-9f : c.Z;
        return new Vector3(0.5f + c.X / (2f * z * t * Aspect), 0.5f + c.Y / (2f * z * t), c.Z);
    }

    Vector3 ViewportToCamera(float vx, float vy, float depth)
    {
        float nx = vx * 2f - 1f, ny = vy * 2f - 1f;
        if (_orthographic) return new Vector3(nx * _orthographicSize * Aspect, ny * _orthographicSize, depth);
        var t = MathF.Tan(_fieldOfView * Mathf.Deg2Rad * 0.5f);
        return new Vector3(nx * t * Aspect * depth, ny * t * depth, depth);
    }

    /// <summary>Draws this camera once, now, into its target texture (or a stand-in image without a window).</summary>
    public void Render()
    {
        Graphics.Backend.Render(this);
        RaiseRendered();
    }

    internal void RaiseRendered() => Rendered?.Invoke(this);

    protected override void OnEnabled()
    {
        if (!ActiveList.Contains(this)) ActiveList.Add(this);
    }

    protected override void OnDisabled() => ActiveList.Remove(this);

    protected override void OnDestroyed() => ActiveList.Remove(this);

    internal static void ResetAll() => ActiveList.Clear();
}
