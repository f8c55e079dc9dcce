using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Makes a tool model follow the finger over the case: it starts under the finger and then runs
/// 1.3 times as far as the finger moves from where the touch began, so the finger never hides it.
/// In the painting phases it also switches the spray can's paint on while the finger drags.
/// </summary>
public class GameMoveTool : Component
{
    public static Vector2 m_screenPointOffset;
    public static float delayTime = -1f;
    public static float Expand = 1.3f;

    internal static void ResetStatics()
    {
        m_screenPointOffset = default;
        delayTime = -1f;
        Expand = 1.3f;
    }

    public bool needRepairPos;
    public bool needRequ;
    protected Camera? _currentCamera;
    protected Transform? _target;
    public float zOffset = CaseSpace.ToolDepth;
    public Vector2 lastScreenPoint;
    public float m_expand = 1.3f;
    public bool mouseDown;

    public static bool EnablePaint => delayTime <= 0f;

    public bool NeedTieDyeControl => false;

    protected override void OnStart()
    {
        _currentCamera = OrderStage.Current?.MainCamera ?? Camera.Main;
        _target = Transform;
        Init();
        var maker = OrderStage.Current?.Maker;
        if (GameSettingPrefs.AirPod && OrderStage.Current?.AirPodStepStart == true && maker is PrepareType.Spray or PrepareType.PopIt)
            zOffset = 0.5f;
    }

    public virtual void Init() => needRepairPos = true;

    protected override void OnUpdate()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        mouseDown = true;
        delayTime = -1f;
    }

    protected override void OnLateUpdate()
    {
        if (Input.GetMouseButton(0)) Drag(Input.MousePosition);
        else PlayParticle(false);
    }

    public void OnMouseButtonDown() => mouseDown = true;

    public Vector2 GetOffset(Vector2 point) => point + m_screenPointOffset;

    /// <summary>The spray can's paint and idle animation, in the painting phases only.</summary>
    public void PlayParticle(bool pShow)
    {
        if (pShow && !EnablePaint) return;
        var phase = OrderStage.Current?.PaintType;
        if (phase is not (PaintType.Paint or PaintType.PopItPaint)) return;
        var can = BrushManager.Instance?.SprayCanView;
        if (can == null) return;
        can.ToggleParticles(pShow);
        can.ControllAnimator(!pShow);
    }

    void Drag(Vector2 finger)
    {
        if (_target == null || _currentCamera == null) return;
        if (ToolUnit.IsUITouched) return;
        var cam = _currentCamera.Transform;
        var depth = Vector3.Dot(_target.Position - cam.Position, cam.Forward);
        if (GameSettingPrefs.Offset_Finger)
        {
            if (mouseDown)
            {
                mouseDown = false;
                Place(finger, depth);
                lastScreenPoint = finger;
                PlayParticle(true);
                return;
            }
            m_screenPointOffset = lastScreenPoint + (finger - lastScreenPoint) * m_expand;
            Place(m_screenPointOffset, depth);
        }
        else Place(finger, depth);
        PlayParticle(true);
    }

    void Place(Vector2 screen, float depth)
    {
        _target!.Position = _currentCamera!.ScreenToWorldPoint(new Vector3(screen, depth));
        if (!needRepairPos || needRequ) return;
        var local = _target.LocalPosition;
        _target.LocalPosition = new Vector3(local.X, local.Y, zOffset);
    }
}
