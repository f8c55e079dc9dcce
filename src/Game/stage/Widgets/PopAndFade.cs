using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>Pops a small effect in, holds it a moment, fades it out and removes it.</summary>
public sealed class PopAndFade : Component
{
    public float Hold = 0.9f;

    protected override void OnStart()
    {
        Transform.LocalScale = new Vector3(0.2f);
        Transform.ScaleTo(1.25f, 0.3f).SetEase(Ease.OutBack);
        foreach (var g in GetComponentsInChildren<Graphic>()) g.FadeTo(0f, 0.4f).SetDelay(0.3f + Hold);
        this.DelayedCall(0.75f + Hold, () => Destroy(SceneObject));
    }
}
