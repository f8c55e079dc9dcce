using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>The small ring that bursts where a bubble pops: it grows and fades in a moment.</summary>
public sealed class PopItBurst : Component
{
    public float Seconds = 0.3f;

    public void Play()
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(0.4f);
        Transform.ScaleTo(1.2f, Seconds).SetEase(Ease.OutQuad);
        foreach (var g in GetComponentsInChildren<Graphic>())
        {
            Tweens.Kill(g);
            g.Color = g.Color with { A = 1f };
            g.FadeTo(0f, Seconds).SetEase(Ease.InQuad);
        }
    }
}
