using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The stencil paper on the case. Its material's "_a1" is the peel amount (0.1 flat, 1.05 lifted,
/// 1.3 off): the paper swings up about its hinge edge and fades as it leaves, so a peel is seen.
/// </summary>
public sealed class StencilSheet : Component
{
    public const string Peel = "_a1";
    public const float Flat = 0.1f, Lifted = 1.05f, Off = 1.3f;

    /// <summary>The edge the paper turns about; its child is the paper itself.</summary>
    public Transform? Hinge;
    public MeshRenderer? Paper;

    /// <summary>The face the paper is laid on, in the case's units: its centre and size.</summary>
    public Vector3 FaceCentre;
    public Vector2 FaceSize = Vector2.One;

    public Material? Material => Paper?.Material;

    public float A1
    {
        get => Material?.GetFloat(Peel) ?? Off;
        set => Material?.SetFloat(Peel, value);
    }

    /// <summary>Lays the paper over a face of the given size; the hinge runs along its left edge.</summary>
    public void Fit(Vector3 centre, Vector2 size)
    {
        FaceCentre = centre;
        FaceSize = size;
        if (Hinge == null || Paper == null) return;
        Hinge.LocalPosition = new Vector3(-size.X / 2, 0, 0);
        Paper.Transform.LocalPosition = new Vector3(size.X / 2, 0, 0);
        Paper.Transform.LocalScale = new Vector3(size.X, size.Y, 1);
        Apply();
    }

    protected override void OnLateUpdate() => Apply();

    void Apply()
    {
        if (Hinge == null || Material is not { } m) return;
        var p = Math.Clamp((A1 - Flat) / (Off - Flat), 0f, 1f);
        // The paper lifts away from the face, towards the viewer, and is gone once fully off.
        Hinge.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, p * MathF.PI * 0.62f);
        Hinge.LocalPosition = new Vector3(-FaceSize.X / 2, 0, -p * FaceSize.X * 0.35f);
        var fade = p < 0.7f ? 1f : Math.Clamp(1 - (p - 0.7f) / 0.3f, 0f, 1f);
        m.Color = Color.White.WithAlpha(fade);
    }
}
