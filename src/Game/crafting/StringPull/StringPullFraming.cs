using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.Crafting;

/// <summary>How the string steps show the case: lying on the desk under a camera that looks down on it.</summary>
public static class StringPullFraming
{
    /// <summary>Where the camera looks down on the case lying on the desk, and from how high.</summary>
    public static readonly Vector3 CameraOffset = new(0, 2.25f, 0.95f);
    public static readonly Vector3 LookOffset = new(0, 0, 0.2f);

    // Lower than straight above, so that the flat case is not lit to white.
    public static readonly Vector3 LightEuler = new(35, -44.868f, -12.536f);

    /// <summary>
    /// The case lies flat on the desk, back up, so that the string falls onto it; the camera looks down
    /// on it over half a second. The rope keeps where the camera and light were, for the last step.
    /// </summary>
    public static void FrameTheCase(IOrderStage? stage, RopePointControl? rope)
    {
        if (stage?.PhoneRoot_Phone is not { } holder) return;
        holder.LocalPosition = PhoneRootClips.Desk.Position;
        holder.LocalEulerAngles = PhoneRootClips.Desk.Euler;
        holder.LocalScale = PhoneRootClips.Desk.Scale;
        if (stage.Phone_Glue is { } phone && rope.Exists())
        {
            // The string starts from the case's back, in the case's own frame, and is laid along it.
            var t = rope.Transform;
            var back = phone.GetComponent<MeshFilter>()?.SharedMesh?.Bounds.Min.Z ?? -0.06f;
            t.Position = phone.Transform.TransformPoint(new Vector3(0, 0, back)) + Vector3.UnitY * rope.RopeHeight;
            t.Rotation = phone.Transform.Rotation;
            t.LocalScale = phone.Transform.LossyScale;
            rope.Surface = phone.GetComponent<Collider>();
            if (rope.Nail != null) rope.Nail.Position = rope.Nail.Position with { Y = t.Position.Y + rope.RopeHeight * 4 };
        }
        var light = stage.SceneLight01;
        if (rope.Exists()) rope.SavedLook = (stage.MainCamera?.Transform.Position, stage.MainCamera?.Transform.Rotation, light?.Transform.Rotation);
        if (light != null) light.Transform.EulerAngles = LightEuler;
        if (stage.MainCamera is not { } cam) return;
        var centre = stage.Phone_Glue?.Transform.Position ?? holder.Position;
        var from = cam.Transform.Rotation;
        var at = cam.Transform.Position;
        cam.Transform.Position = centre + CameraOffset;
        cam.Transform.LookAt(centre + LookOffset);
        var to = cam.Transform.Rotation;
        cam.Transform.Position = at;
        cam.Transform.Rotation = from;
        cam.Transform.MoveTo(centre + CameraOffset, 0.5f);
        Tweens.To(() => cam.Transform.Rotation, r => cam.Transform.Rotation = r, to, 0.5f).SetTarget(cam.Transform);
        if (rope.Exists()) rope.FaceScreen(to);
    }

    /// <summary>The case stands up again in its work pose, and the camera and light go back where they were.</summary>
    public static void Restore(IOrderStage? stage, (Vector3? CameraPosition, Quaternion? CameraRotation, Quaternion? LightRotation) look)
    {
        if (stage?.PhoneRoot?.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        if (stage?.PhoneRoot_Phone is { } holder)
        {
            holder.LocalPosition = PhoneRootClips.Work.Position;
            holder.LocalEulerAngles = PhoneRootClips.Work.Euler;
            holder.LocalScale = PhoneRootClips.Work.Scale;
        }
        if (look.LightRotation is { } light && stage?.SceneLight01 is { } lamp) lamp.Transform.Rotation = light;
        if (stage?.MainCamera is not { } cam || look.CameraPosition is not { } p || look.CameraRotation is not { } r) return;
        cam.KillTweens();
        cam.Transform.KillTweens();
        cam.Transform.Position = p;
        cam.Transform.Rotation = r;
    }
}
