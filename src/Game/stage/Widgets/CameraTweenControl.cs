using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The work view's touch zoom: while a finger is down on the scene (not on the HUD) the field of view
/// narrows, and it widens again when the finger lifts. Steps switch it off while a tool is in use.
/// </summary>
public sealed class CameraTweenControl : Component
{
    public float FIELD_OF_VIEW_FROM = 36f;
    public float FIELD_OF_VIEW_TO = 32f;
    public float TWEEN_TIME = 0.3f;
    public Camera? m_camera;
    public int m_tweenID;
    public bool m_tweenEnable;

    static int _nextTweenId;

    internal static void ResetStatics() => _nextTweenId = 0;

    protected override void OnStart() => m_camera = GetComponent<Camera>();

    public static void EnableCameraTweenControl(bool enable)
    {
        foreach (var control in Runtime.FindObjectsOfType<CameraTweenControl>()) control.SetCameraTweenEnable(enable);
    }

    public void SetCameraTweenEnable(bool enable)
    {
        m_tweenEnable = enable;
        if (!enable) OnTouchScreen(false);
    }

    protected override void OnUpdate()
    {
        if (!m_tweenEnable || Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (IsPointerOverUIObject(null, touch.Position)) return;
        if (touch.Phase == TouchPhase.Began) OnTouchScreen(true);
        else if (touch.Phase == TouchPhase.Ended) OnTouchScreen(false);
    }

    public void OnTouchScreen(bool press)
    {
        if (m_tweenID != 0) Tweens.KillById(m_tweenID);
        m_tweenID = 0;
        var camera = m_camera;
        if (!camera.Exists()) return;
        m_tweenID = ++_nextTweenId;
        Tweens.To(() => camera.FieldOfView, v => camera.FieldOfView = v, press ? FIELD_OF_VIEW_TO : FIELD_OF_VIEW_FROM, TWEEN_TIME)
            .SetEase(Ease.InOutSine).SetId(m_tweenID).SetTarget(this);
    }

    /// <summary>Whether a HUD element other than <paramref name="diyGo"/> is under the point.</summary>
    public static bool IsPointerOverUIObject(SceneObject? diyGo, Vector2 screenPosition)
    {
        var hits = EventSystem.RaycastAll(screenPosition).Where(h => h.IsUI).ToList();
        if (diyGo != null && hits.Exists(h => h.Target == diyGo)) return hits.Count > 1;
        return hits.Count > 0;
    }

    public static bool IsPointerOverUIObject(Vector2 screenPosition)
    {
        try { return EventSystem.RaycastAll(screenPosition).Exists(h => h.IsUI); }
        catch (Exception e)
        {
            Log.Error($"IsPointerOverUIObject {e} : ");
            return false;
        }
    }
}
