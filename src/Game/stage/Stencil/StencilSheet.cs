using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Shows a stencil sheet as its material's peel amount ("_a1") says: flat on the case at 0.1, its
/// free edge lifting towards the viewer about the far edge as the amount grows, fading out as it
/// leaves (1.05 lifted off, 1.3 gone). The sheet's look is its "_MainTexture".
/// </summary>
public sealed class StencilSheet : Component
{
    /// <summary>Half the sheet's width in its own units: the hinge lies on its +X edge.</summary>
    public float HalfWidth = 0.25f;

    /// <summary>The turn at which the sheet is gone.</summary>
    public float MaxTurn = 150f;

    Vector3? _rest;
    Renderer? _renderer;

    protected override void OnLateUpdate()
    {
        _renderer ??= GetComponent<Renderer>();
        if (_renderer?.Material is not { } m) return;
        _rest ??= Transform.LocalPosition;
        if (m.GetTexture(StencilPainting.SheetTexture) is { } look && !ReferenceEquals(m.MainTexture, look)) m.MainTexture = look;
        var a = m.GetFloat(StencilPainting.Peel);
        var lift = Math.Clamp((a - StencilPainting.Flat) / (StencilPainting.Away - StencilPainting.Flat), 0f, 1f);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -lift * MaxTurn * MathF.PI / 180f);
        var hinge = new Vector3(HalfWidth * Transform.LocalScale.X, 0, 0);
        Transform.LocalRotation = turn;
        Transform.LocalPosition = _rest.Value + hinge - Vector3.Transform(hinge, turn);
        var fade = 1f - SmoothStep(0.8f, 1.2f, a);
        m.Color = m.Color.WithAlpha(fade);
    }

    /// <summary>Where the sheet rests on the case; the step sets its place once before the first peel.</summary>
    public void Rest(Vector3 local) => _rest = local;

    static float SmoothStep(float a, float b, float x)
    {
        var t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
