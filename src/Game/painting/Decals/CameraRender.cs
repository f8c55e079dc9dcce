using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// Runs the queued decal stamps once its camera has drawn: each goes to the stamp receiver on the hit
/// object, and the queue empties.
/// </summary>
public sealed class CameraRender : Component
{
    public const string DrawDecal = "Tolvane/Function/DrawDecal";
    public const string MobileDrawDecal = "Tolvane/Function/MobileDrawDecal";

    public static CameraRender? Instance;

    internal static void ResetStatics() => Instance = null;

    /// <summary>A stamp request: where on which object, in what colour, which atlas and how big.</summary>
    public sealed class HitObj
    {
        public SceneObject? obj;
        public Vector2 texcoord;
        public Color color;
        public int coltype;
        public string decalname = PaintResourceManager.GunDecal;
        public float decalwidth = 1f;
        public float decalheight = 1f;
        public float decalrot;
    }

    public List<HitObj?> mStaticObjArray = new();
    public Material? mQuadMaterial;
    public bool mOnceRender, mOpenOnceRender;

    Camera? _camera;

    public List<HitObj?> M_StaticObjArray { get => mStaticObjArray; set => mStaticObjArray = value; }
    public bool M_OnceRender { get => mOnceRender; set => mOnceRender = value; }
    public bool M_OpenOnceRender { get => mOpenOnceRender; set => mOpenOnceRender = value; }

    protected override void OnCreate() => Instance = this;

    // A desktop has no mobile graphics device, so the full stamping shader is the one.
    protected override void OnStart()
    {
        mQuadMaterial = new Material(Shader.Find(DrawDecal) ?? Shader.Transparent) { Name = DrawDecal };
        _camera = SceneObject.GetComponent<Camera>();
        if (_camera != null) _camera.Rendered += OnRendered;
    }

    protected override void OnDestroyed()
    {
        if (_camera != null) _camera.Rendered -= OnRendered;
        if (Instance == this) Instance = null;
    }

    void OnRendered(Camera _) => OnPostRender();

    /// <summary>Stamps every queued request whose object receives stamps, in order, then empties the queue.</summary>
    public void OnPostRender()
    {
        if (mQuadMaterial == null) return;
        foreach (var hit in mStaticObjArray)
        {
            if (hit?.obj.Exists() != true) continue;
            hit.obj!.GetComponent<StaticObj_Render>()?.Render(hit.texcoord, mQuadMaterial, hit.color, hit.coltype,
                hit.decalname, hit.decalwidth, hit.decalheight, hit.decalrot);
        }
        mStaticObjArray.Clear();
    }
}
