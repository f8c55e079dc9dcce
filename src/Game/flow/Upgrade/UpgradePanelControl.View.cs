/*
 * Flies the controlled camera to the upgrade view and home again, and turns it there.
 * OnUpgradeButtonClick records the camera's pose and field of view, opens the panel and starts the
 * flight; OnUpdate writes angles only once m_Cameraroate is set at the end of that flight.
 * OnBackButtonClick clears the flag before it flies to the recorded pose, so the turn and the
 * tween don't both write the rotation.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The camera: the flight to the upgrade view and back, and the view's turn by drag.
public sealed partial class UpgradePanelControl
{
    public void OnUpgradeButtonClick()
    {
        if (IsShown) return;
        Log.Error("--- OnUpgradeButtonClick ----");
        m_mainCamera = m_controlCamera;
        if (m_mainCamera.Exists() && m_originPos != null)
        {
            m_originPos.Position = m_mainCamera.Transform.Position;
            m_originPos.Rotation = m_mainCamera.Transform.Rotation;
            m_recordView = m_mainCamera.FieldOfView;
        }
        // An enabled animator could overwrite the tweened pose, so it stays off until the flight
        // home completes.
        if (m_mainCameraAnim != null) m_mainCameraAnim.Enabled = false;
        ShowPanel();
        if (m_targetCamera.Exists())
            DoCameraAnim(m_targetCamera.Transform, m_targetCamera.FieldOfView, FlySeconds, () => m_Cameraroate = true);
    }

    public void OnBackButtonClick()
    {
        if (!IsShown) return;
        HidePanel();
        m_Cameraroate = false;
        if (m_originPos != null)
            DoCameraAnim(m_originPos, m_recordView, FlySeconds, () =>
            {
                if (m_mainCameraAnim != null) m_mainCameraAnim.Enabled = true;
            });
        // DoCameraAnim holds the camera in a local, so the flight goes on after the field is
        // cleared.
        m_mainCamera = null;
    }

    void DoCameraAnim(Transform pTargetPos, float pTargetView, float pAnimTime, Action? pOverCallBack)
    {
        m_mainCamera ??= m_controlCamera.Exists() ? m_controlCamera : Camera.Main;
        var camera = m_mainCamera;
        if (!camera.Exists()) return;
        var t = camera.Transform;
        t.KillTweens();
        t.MoveTo(pTargetPos.Position, pAnimTime);
        t.RotateTo(pTargetPos.EulerAngles, pAnimTime).OnComplete(() => pOverCallBack?.Invoke());
        Tweens.To(() => camera.FieldOfView, v => { if (camera.Exists()) camera.FieldOfView = v; }, pTargetView, pAnimTime).SetTarget(t);
    }

    protected override void OnUpdate()
    {
        if (!m_Cameraroate) return;
        if (m_lookObject)
        {
            // Each update closes a fifth of the gap: from 0 to 7 the gap falls below 0.01 after 30
            // updates, then snaps shut.
            m_offset = Mathf.Lerp(m_offset, m_targetOffset, 0.2f);
            if (MathF.Abs(m_offset - m_targetOffset) < 0.01f)
            {
                m_offset = m_targetOffset;
                m_lookObject = false;
            }
        }
        else if (m_inDrag) m_offset -= m_moveDeltaX * m_damp;
        else if (MathF.Abs(m_offset) < MaxOffset)
        {
            // After release the last delta decays by a tenth per update: 20 coasts about 1.8
            // degrees in total, if the limit isn't met.
            m_moveDeltaX = Mathf.Lerp(m_moveDeltaX, 0f, 0.1f);
            m_offset -= m_moveDeltaX * 0.01f;
        }
        else m_offset = Mathf.Lerp(m_offset, MathF.Sign(m_offset) * MaxOffset, 0.05f);
        if (m_mainCamera.Exists()) m_mainCamera.Transform.EulerAngles = GetOffsetAngles(m_offset);
    }

    /// <summary>The upgrade view's world angles turned <paramref name="offset"/> degrees about the vertical; the view itself stays.</summary>
    Vector3 GetOffsetAngles(float offset)
    {
        if (!m_targetCamera.Exists()) return Vector3.Zero;
        var t = m_targetCamera.Transform;
        var local = t.LocalEulerAngles;
        // The view is turned just to read its world angles, then restored; otherwise the offsets
        // would add up from update to update.
        t.LocalEulerAngles = local + new Vector3(0, offset, 0);
        var world = t.EulerAngles;
        t.LocalEulerAngles = local;
        return world;
    }

    /// <summary>How far the upgrade view turns to face <paramref name="pTarget"/>, in degrees (−180 to 180).</summary>
    float CalculateTargetOffset(Transform pTarget)
    {
        if (!m_targetCamera.Exists()) return 0f;
        var t = m_targetCamera.Transform;
        var rotation = t.Rotation;
        var yaw = t.EulerAngles.Y;
        t.LookAt(pTarget.Position);
        var facing = t.EulerAngles.Y;
        t.Rotation = rotation;
        return DeltaAngle(yaw, facing);
    }

    static float DeltaAngle(float from, float to)
    {
        // The remainder keeps the dividend's sign, so d lies between -360 and 360 before wrapping:
        // from 350 to 10 gives -340, then 20.
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d <= -180f) d += 360f;
        return d;
    }
}
