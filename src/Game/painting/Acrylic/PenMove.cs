using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The acrylic pen: it follows the finger over the case, puts the shaping point where its tip meets
/// the coat, drives the progress bar from the morph and finishes the shape at 98.9 %.
/// </summary>
public sealed class PenMove : GameMoveTool
{
    public const float CompleteAt = 0.989f;

    /// <summary>The shaping is complete; the pen no longer drives the morph.</summary>
    public bool Com;

    /// <summary>The pen keeps its own depth: its tip is put on the coat by a ray instead.</summary>
    public override void Init() => needRepairPos = false;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var stage = OrderStage.Current;
        if (!EnablePaint || !Input.GetMouseButton(0) || Com || stage == null || !stage.CanChange) return;
        if (stage.ShapeRayHit is { } marker && stage.MainCamera is { } camera)
        {
            marker.Rotation = camera.Transform.Rotation;
            PlaceTip(marker, camera, stage.TargetOp);
        }
        var morpher = stage.TargetOp?.GetComponent<ShapesMorpher>();
        if (morpher == null) return;
        var progress = morpher.CalculatePercantage();
        stage.FillAmount?.SetFillValue(progress);
        if (progress < CompleteAt) return;
        morpher.CompleteNail();
        stage.FillAmount?.SetFillValue(1f);
        Com = true;
        CameraTweenControl.EnableCameraTweenControl(false);
        if (StepAcrylic.Instance is { } step) StartRoutine(step.ChangeArcylic());
    }

    /// <summary>The shaping point: where the ray under the finger meets the case's back plane, so it lies on the coat whatever the pen's depth.</summary>
    static void PlaceTip(Transform marker, Camera camera, SceneObject? coat)
    {
        if (coat == null) return;
        var ray = camera.ScreenPointToRay(new Vector3(Input.MousePosition, 0f));
        var t = coat.Transform;
        var normal = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, t.LocalToWorld));
        var denom = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(denom) < 1e-5f) return;
        var along = Vector3.Dot(t.Position - ray.Origin, normal) / denom;
        if (along > 0f) marker.Position = ray.Origin + ray.Direction * along;
    }
}
