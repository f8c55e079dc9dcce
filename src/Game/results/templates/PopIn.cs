using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>Pops its object in with a small overshoot when it appears, as pop-ups and effects open.</summary>
public sealed class PopIn : Component
{
    protected override void OnStart()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
    }
}
