/*
 * Switches the decoration step between its tabs and keeps the selected decal and its on-screen
 * handle in agreement. The click handlers pass their settings to Tab, which sets the panel, paint
 * type and colliders. When the selection changes, OnSelectSticker copies the decal's scale and
 * turn to the handle; while the knob is dragged, OnDragScale and OnDragRotate carry the handle's
 * values back. Both directions measure the turn from RestRotation and negate it, so a change to
 * one needs the same change in the other.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

// The tabs and the handle of the selected decal.
public partial class StepDecoration
{
    public void On2DClick() => Tab(_2DButton, _2DContent, PaintType.Sticker_2D, planAndTouch: true, clearSelection: false);

    public void On3DClick() => Tab(_3DButton, _3DContent, PaintType.Sticker_3D, planAndTouch: true, clearSelection: true);

    public void OnLaserClick() => Tab(laser, laserContent, PaintType.Sticker_2D, planAndTouch: true, clearSelection: false);

    public void OnMarkClick()
    {
        Tab(MarkPen, _MarkContent, PaintType.MarkPen, planAndTouch: false, clearSelection: true);
        BrushManager.Instance?.SelectMarkIcon();
    }

    void Tab(Button? button, SceneObject? panel, PaintType phase, bool planAndTouch, bool clearSelection)
    {
        if (clearSelection) StickerConfig.CurSelectStick = null;
        foreach (var p in new[] { _2DContent, _3DContent, _MarkContent, laserContent }) p?.SetActive(p == panel);
        SetTabSprites(button);
        StepSounds.PlayGeneralSFX();
        var m = Manager;
        if (m != null) m.PaintType = phase;
        m?.Plan?.SetActive(planAndTouch);
        m?.SetCollider(planAndTouch, planAndTouch);
        // The pen tab stops here, because the calls below would put away the marker and the pens
        // that it works with.
        if (phase == PaintType.MarkPen) return;
        CameraTweenControl.EnableCameraTweenControl(false);
        HideMarkPen();
        CloseAllTool();
    }

    void SetTabSprites(Button? active)
    {
        foreach (var tab in new[] { _2DButton, _3DButton, MarkPen, laser })
            if (tab?.SceneObject.GetComponent<Image>() is { } image) image.Sprite = tab == active ? lable_bg : lable_bg_xz;
    }

    /// <summary>The handle takes the selected decal's size and turn.</summary>
    public void OnSelectSticker()
    {
        var decal = StickerConfig.CurSelectStick;
        if (decal == null || m_stickerControl == null) return;
        // A LocalScale.X of 0.48 over the OriginScale of 0.24 gives a handle scale of 2.
        m_stickerControl.SetScale(decal.Transform.LocalScale.X / StickerConfig.OriginScale);
        m_stickerControl.SetRotate(-GetRealRotate(decal.Transform).Y);
    }

    /// <summary>The decal's turn about its surface normal, relative to its resting pose (the case's up on the surface).</summary>
    public Vector3 GetRealRotate(Transform target)
    {
        m_calculateRotateInter ??= new SceneObject("Temp");
        var rest = RestRotation(target);
        var relative = Quaternion.Inverse(rest) * target.Rotation;
        var euler = Rotations.ToEuler(relative);
        return euler;
    }

    internal static Quaternion RestRotation(Transform decal)
    {
        var n = decal.Up;
        var up = decal.Parent?.Up ?? Vector3.UnitY;
        var forward = up - n * Vector3.Dot(up, n);
        // When the surface faces along the parent's up, with n and up both (0, 1, 0) for example,
        // the projection is zero and cannot be normalized, so +Z stands in.
        if (forward.LengthSquared() < 1e-8f) forward = Vector3.UnitZ;
        return Rotations.LookRotation(Vector3.Normalize(forward), n);
    }

    /// <summary>The handle's scale: the decal grows across its picture, its projection depth stays.</summary>
    public void OnDragScale(float s)
    {
        if (StickerConfig.CurSelectStick is not { } decal) return;
        decal.Transform.LocalScale = new Vector3(StickerConfig.OriginScale * s, StickerConfig.OriginScale, StickerConfig.OriginScale * s);
    }

    /// <summary>The handle's turn: the decal turns about its normal by as much, the same way on screen.</summary>
    public void OnDragRotate(float r)
    {
        if (StickerConfig.CurSelectStick is not { } decal) return;
        // Brings r into 0 up to 360, so -90 becomes 270. The handle reports its whole angle, so
        // the rotation is rebuilt from the resting pose and not added to the current one.
        var a = ((r % 360f) + 360f) % 360f;
        decal.Transform.Rotation = RestRotation(decal.Transform) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -a * Mathf.Deg2Rad);
    }

    public void OnRemoveSticker()
    {
        if (StickerConfig.CurSelectStick is not { } decal) return;
        // The list loses the decal before the check runs, so the 2D wish unticks if this was the
        // last sticker with the wished id.
        Manager?._2DSticker.Remove(decal.SceneObject);
        StickerCheck?.Invoke();
        Destroy(decal.SceneObject);
        StickerConfig.CurSelectStick = null;
    }
}
