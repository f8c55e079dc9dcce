/*
 * Builds a half-black overlay with a key icon, plays its timed sequence and then hands control
 * back through a callback. Create assembles the objects, and OnStart sets every later step on
 * timers counted from the same moment, so their delays are absolute and not chained.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game;

/// <summary>The key a step earns: it appears, flies to the key bar, and then the step goes on.</summary>
public sealed class GainKeyEffect : Component
{
    public Action? OnOver;

    public static GainKeyEffect Create(Action? pOnOver)
    {
        var parent = GameUIRoot.Instance.Exists() ? GameUIRoot.Instance.Transform : FlowUi.Canvas("GainKeyCanvas", 60).Transform;
        var root = FlowUi.Fill(parent, "GainKeyEffect");
        FlowUi.Image(root, Color.Black.WithAlpha(0.5f), raycast: true);
        var key = FlowUi.Rect(root, "Key", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 260));
        FlowUi.Image(key, Palette.Coin, ArtPaths.Icon("key"));
        var effect = root.SceneObject.AddComponent<GainKeyEffect>();
        // Set after AddComponent, which is early enough because the callback is read only when the
        // 2.3 s timer fires.
        effect.OnOver = pOnOver;
        return effect;
    }

    protected override void OnStart()
    {
        StepSounds.PlaySFX("key_appear");
        var key = Transform.FindChild("Key");
        this.DelayedCall(1.5f, () => key?.ScaleTo(0.3f, 0.5f));
        this.DelayedCall(2.0f, () => StepSounds.PlaySFX("key_hit_counter"));
        this.DelayedCall(2.3f, () =>
        {
            // The overlay goes before the callback runs.
            Destroy(SceneObject);
            OnOver?.Invoke();
        });
    }
}
