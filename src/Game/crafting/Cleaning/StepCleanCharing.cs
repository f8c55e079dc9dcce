using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The charging-port step: the player holds the suction gun over the port and its dust; each piece the
/// gun's aim meets is sucked in and counts once. After the 35th the port shines and the case turns round.
/// </summary>
public sealed class StepCleanCharing : CleanBase
{
    public const string DustLayer = "Dust";
    public const int DustLayerIndex = 10;
    public const float SuctionRadius = 0.002f;
    public const float SuckSeconds = 0.3f;

    /// <summary>How far before the first thing under the finger the gun's mouth hovers, in world units.</summary>
    public const float Hover = 0.12f;

    public string cleanTool = "phone_clean_tool";
    public Camera? mainCamera;
    public int total = 35;
    public Transform? hitRay;
    public SceneObject? particleClean;
    public Animator? _animator;
    public SceneObject? fillGameObject;
    public ProgressBarView? fillAmount;
    public SceneObject? gun;
    public SceneObject? par_win;
    public bool play;
    public bool end;
    public bool isVibrate = true;
    public int curNum;
    public int layerMask;
    readonly VibrateGate _vibrate = new();

    protected override bool ChargingPort => true;

    /// <summary>Names the dust layer once, so that masks can be made from its name.</summary>
    public static int DustMask()
    {
        if (LayerMask.NameToLayer(DustLayer) < 0) LayerMask.SetLayerName(DustLayerIndex, DustLayer);
        return LayerMask.GetMask(DustLayer);
    }

    public override void Init()
    {
        holdText?.SetActive(true);
        layerMask = DustMask();
        _next?.SceneObject.SetActive(false);
        _next?.OnClick.AddListener(() =>
        {
            if (!par_win.Exists()) return;
            par_win.SetActive(false);
            OnNextClick();
        });
        var stage = Stage;
        stage?.EnsureHud();
        mainCamera = stage?.MainCamera ?? Camera.Main;
        fillGameObject = stage?.FillGameobject;
        fillGameObject?.SetActive(true);
        fillAmount = stage?.FillAmount;
        fillAmount?.SetFillValue(0f);
        gun = LoadTool.Instantiate(cleanTool, phone?.Transform, LoadTool.TransStayOption.Non);
        if (gun.Exists())
        {
            gun.Transform.LocalPosition = CaseSpace.Place(new Vector3(0.098f, -0.793f, 0.15f));
            gun.Transform.LocalEulerAngles = new Vector3(150, 90, -90);
            hitRay = gun.Transform.FindChild("hit");
            particleClean = gun.Transform.FindChild("hit/Particlephone_clean")?.SceneObject ?? gun.Transform.FindChild("Particlephone_clean")?.SceneObject;
            particleClean?.SetActive(false);
            _animator = gun.GetComponent<Animator>();
        }
        begin = true;
        Rest();
    }

    protected override void OnUpdate()
    {
        HideHold();
        var pressed = Util.InputFinger() && Input.GetMouseButton(0);
        if (!end && hitRay.Exists() && pressed) Aim(Input.MousePosition);
        if (!end && pressed)
        {
            if (isVibrate) Util.Haptic(_vibrate, HapticTypes.Failure);
            if (!play)
            {
                _animator?.Play("clip1");
                play = true;
            }
            particleClean?.SetActive(true);
            Clean();
            if (curNum >= total)
            {
                end = true;
                Complete();
                Visit?.HideStepLights();
            }
            fillAmount?.SetFillValue(curNum / (float)total);
        }
        if (!Input.GetMouseButtonUp(0)) return;
        if (play)
        {
            _animator?.Play("clip2");
            play = false;
        }
        particleClean?.SetActive(false);
    }

    /// <summary>
    /// The gun aims along the view through the finger: its mouth hovers on that ray just before what the
    /// finger is over, and the gun's body leans in from the lower right so it hides little of the port.
    /// </summary>
    void Aim(System.Numerics.Vector2 screen)
    {
        var camera = mainCamera.Exists() ? mainCamera : Camera.Main;
        if (camera == null || hitRay == null) return;
        var ray = camera.ScreenPointToRay(screen);
        var depth = Physics.Raycast(ray, out var under, 100f) ? under.Distance : 2f;
        var mouth = ray.Origin + ray.Direction * MathF.Max(0.05f, depth - Hover);
        if (gun.Exists())
        {
            var lean = Vector3.Normalize(ray.Direction - camera.Transform.Right * 0.45f + camera.Transform.Up * 0.45f);
            gun.Transform.Rotation = Rotations.LookRotation(lean, camera.Transform.Up);
            gun.Transform.Position += mouth - hitRay.Position;
        }
        hitRay.Rotation = Rotations.LookRotation(ray.Direction, camera.Transform.Up);
    }

    /// <summary>Before the first touch the gun waits below and to the right of the port, aimed at it.</summary>
    void Rest()
    {
        var camera = mainCamera.Exists() ? mainCamera : Camera.Main;
        var port = phone?.Transform.FindChild("port");
        if (camera == null || port == null || !hitRay.Exists()) return;
        var at = camera.WorldToScreenPoint(port.Position);
        Aim(new System.Numerics.Vector2(at.X + Screen.Width * 0.28f, at.Y - Screen.Height * 0.1f));
    }

    /// <summary>Sucks in the first dust piece on the gun's aim: counted once, then flown into the mouth and gone.</summary>
    public void Clean()
    {
        if (hitRay == null) return;
        if (!Physics.SphereCast(hitRay.Position, SuctionRadius, hitRay.Forward, out var hit, 1000f, layerMask)) return;
        var piece = hit.Collider.SceneObject;
        if (piece.GetComponent<MeshCollider>() is { Enabled: true } collider)
        {
            curNum++;
            collider.Enabled = false;
        }
        var mouth = hitRay.Position;
        piece.Transform.MoveTo(mouth, SuckSeconds).OnComplete(() => { if (piece.Exists()) Destroy(piece); });
    }

    /// <summary>The port is clean: the gun goes, the win particles come, and a second later the end animation.</summary>
    public void Complete()
    {
        gun?.SetActive(false);
        par_win = LoadTool.Instantiate("Particle_win", phone?.Transform, LoadTool.TransStayOption.Non);
        Tweens.DelayedCall(1f, () =>
        {
            par_win?.SetActive(false);
            Calculate();
        }).SetTarget(this);
    }
}
