using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The photograph camera: frames the current case model so it stands centred and upright with a margin
/// above it, and reads one frame into a new 512 × 512 texture.
/// </summary>
public sealed class PhoneScreenShot : Component
{
    /// <summary>How far in front of the case the camera stands while it photographs.</summary>
    public const float ShotDistance = 20f;

    public float ScreenDistanceY = 20f;
    public Vector2 m_cameraScreenSize = new(512, 512);
    public Camera? m_camera;
    public Transform? m_cameraParent;

    protected override void OnStart() => ScreenShot();

    /// <summary>Frames the camera on the current case.</summary>
    public void ScreenShot()
    {
        m_camera = GetComponent<Camera>();
        if (m_camera == null) return;
        if (GameSettingPrefs.v320_CaseTogether && CaseSelect.Instance.Exists())
        {
            FrameBothCases(m_camera);
            return;
        }
        var model = GetCaseModel();
        if (!model.Exists()) return;
        PhoneBorderHelper.CalculateScreenShootRect(model.Transform);
        var fit = FitSize(PhoneBorderHelper.GetAllMeshRenderer());
        if (HasStrap())
        {
            Transform.Position -= new Vector3(0, 0.05f, 0);
            fit *= 1.3f;
        }
        m_camera.OrthographicSize = fit;
    }

    /// <summary>Places <paramref name="camera"/> before the case under <paramref name="parent"/>, frames it and returns one frame.</summary>
    public Texture CaptureCameras(Camera camera, Transform? parent)
    {
        m_cameraParent = camera.Transform.Parent;
        camera.Transform.SetParent(parent, false);
        // Case models show their painted back on their -Z side, so the camera stands there looking along +Z.
        camera.Transform.LocalPosition = new Vector3(0, 0, -ShotDistance);
        camera.Transform.LocalRotation = Quaternion.Identity;
        camera.Transform.LocalScale = Vector3.One;
        ScreenShot();
        var texture = parent != null ? ReadAlone(camera, parent) : Read(camera);
        camera.Transform.SetParent(m_cameraParent, true);
        return texture;
    }

    /// <summary>One frame of <paramref name="camera"/> where it stands, at the fixed size 1.2.</summary>
    public Texture CaptureCameras_preClean(Camera camera)
    {
        m_camera = camera;
        var model = GetCaseModel();
        if (model.Exists()) PhoneBorderHelper.CalculateScreenShootRect(model.Transform);
        camera.OrthographicSize = 1.2f;
        return Read(camera);
    }

    /// <summary>The first present of the glue, acrylic and marble models, else the first painted pop-it piece.</summary>
    public static SceneObject? GetCaseModel()
    {
        var phones = PhoneManager.Instance;
        if (phones != null)
        {
            if (phones.Phone_Glue.Exists()) return phones.Phone_Glue;
            if (phones.Phone_AcrylicModle.Exists()) return phones.Phone_AcrylicModle;
            if (phones.Phone_Marble.Exists()) return phones.Phone_Marble;
        }
        var popIt = StepPopItBase.GetInstance().popItPaint;
        return popIt.Count > 0 ? popIt[0] : null;
    }

    /// <summary>
    /// The half height that shows the whole case with <see cref="ScreenDistanceY"/> pixels to spare at the
    /// top (and the same at the bottom and the sides), measured in the camera's own frame on the corners of
    /// each model's own mesh box, so a turned case root does not shrink the case in the picture.
    /// </summary>
    public float FitSize(IEnumerable<Renderer> renderers)
    {
        var keep = 1f - 2f * ScreenDistanceY / MathF.Max(1f, m_cameraScreenSize.Y);
        var aspect = m_cameraScreenSize.X / MathF.Max(1f, m_cameraScreenSize.Y);
        var toCamera = Transform.WorldToLocal;
        float reachX = 0, reachY = 0;
        foreach (var renderer in renderers)
        {
            if (renderer.RenderMesh is not { } mesh) continue;
            var box = mesh.Bounds;
            var toWorld = renderer.Transform.LocalToWorld;
            for (var i = 0; i < 8; i++)
            {
                var corner = box.Center + box.Extents * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
                var local = Vector3.Transform(Vector3.Transform(corner, toWorld), toCamera);
                reachX = MathF.Max(reachX, MathF.Abs(local.X));
                reachY = MathF.Max(reachY, MathF.Abs(local.Y));
            }
        }
        return MathF.Max(0.01f, MathF.Max(reachY, reachX / aspect) / keep);
    }

    void FrameBothCases(Camera camera)
    {
        var root = PhoneRoot.Instance;
        if (root.Exists()) camera.Transform.SetParent(root.Transform, false);
        var strap = HasStrap();
        camera.Transform.LocalPosition = new Vector3(0, strap ? 1.2f : 1f, 0);
        camera.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        camera.OrthographicSize = strap ? 0.38f : 0.32f;
        // The stands hold the two cases side by side: the picture is centred on both and made to fit them.
        var select = CaseSelect.Instance;
        var renderers = new[] { select?.phoneParent, select?.airParent }
            .Where(t => t.Exists()).SelectMany(t => t!.SceneObject.GetComponentsInChildren<Renderer>()).Where(r => r.Enabled).ToList();
        if (renderers.Count == 0) return;
        var box = renderers[0].Bounds;
        foreach (var r in renderers.Skip(1))
        {
            box.Encapsulate(r.Bounds.Min);
            box.Encapsulate(r.Bounds.Max);
        }
        var at = camera.Transform.Position;
        camera.Transform.Position = new Vector3(box.Center.X, box.Center.Y, at.Z);
        camera.OrthographicSize = FitSize(renderers);
    }

    static bool HasStrap() => OrderStage.Current?.CrossbodyStrap.Exists() == true;

    /// <summary>A layer no scene object uses, so the photograph shows the case and what hangs on it, nothing else.</summary>
    public const int PhotoLayer = 31;

    Texture ReadAlone(Camera camera, Transform subject)
    {
        var objects = subject.SceneObject.GetComponentsInChildren<Transform>(true).Select(t => t.SceneObject).ToList();
        var layers = objects.Select(o => o.Layer).ToList();
        var mask = camera.CullingMask;
        foreach (var o in objects) o.Layer = PhotoLayer;
        camera.CullingMask = 1 << PhotoLayer;
        try
        {
            return Read(camera);
        }
        finally
        {
            for (var i = 0; i < objects.Count; i++) objects[i].Layer = layers[i];
            camera.CullingMask = mask;
        }
    }

    Texture Read(Camera camera)
    {
        int w = (int)m_cameraScreenSize.X, h = (int)m_cameraScreenSize.Y;
        var target = camera.TargetTexture;
        if (target == null || target.Width != w || target.Height != h)
        {
            target = new RenderTexture(w, h, 24) { Name = "PhotoTarget" };
            camera.TargetTexture = target;
        }
        camera.Render();
        RenderTexture.Active = target;
        var texture = new Texture(w, h) { Name = "CasePhoto", Wrap = WrapMode.Clamp };
        texture.ReadPixels(new ScreenRect(0, 0, w, h), 0, 0);
        texture.Apply();
        RenderTexture.Active = null;
        target.Release();
        return texture;
    }
}
