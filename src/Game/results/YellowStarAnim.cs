using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>An earned star rings in: it grows past full size and settles, then its glint swells and settles.</summary>
public sealed class YellowStarAnim : Component
{
    protected override void OnStart()
    {
        var glint = Transform.FindChild("cstar");
        var ring = Tweens.Sequence()
            .Append(Transform.ScaleTo(1.3f, 0.3f))
            .Append(Transform.ScaleTo(1f, 0.2f));
        if (glint != null)
            ring.Append(glint.ScaleTo(1.5f, 0.2f))
                .Append(glint.ScaleTo(Vector3.One, 0.2f));
        ring.SetTarget(SceneObject);
    }
}
