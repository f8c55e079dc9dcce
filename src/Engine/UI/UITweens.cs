/*
 * Wraps Tweens.To for common UI properties. Each shortcut passes a getter, a setter that writes
 * straight to the component, an end value and a duration, then sets that component as the tween's
 * target.
 */
using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>Tween shortcuts for UI: colours and fades, anchored position and size, group alpha, fill amount. Each is tied to what it changes.</summary>
public static class UITweens
{
    public static Tween ColorTo(this Graphic g, Color end, float duration) =>
        Tweens.To(() => g.Color, c => g.Color = c, end, duration).SetTarget(g);

    /// <summary>
    /// The setter takes the colour as it is at that moment and replaces only alpha, so red, green
    /// and blue changed meanwhile are kept.
    /// </summary>
    public static Tween FadeTo(this Graphic g, float alpha, float duration) =>
        Tweens.To(() => g.Color.A, a => g.Color = g.Color with { A = a }, alpha, duration).SetTarget(g);

    /// <summary>
    /// Group alpha multiplies down the subtree when drawn, so the children's own colours stay
    /// untouched.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, a => group.Alpha = a, alpha, duration).SetTarget(group);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tweens.To(() => image.FillAmount, f => image.FillAmount = f, amount, duration).SetTarget(image);

    public static Tween AnchorPosTo(this RectTransform rt, Vector2 end, float duration) =>
        Tweens.To(() => rt.AnchoredPosition, p => rt.AnchoredPosition = p, end, duration).SetTarget(rt);

    /// <summary>
    /// Only X is written, over the current position, so a tween of Y can run on the same transform
    /// at once.
    /// </summary>
    public static Tween AnchorPosXTo(this RectTransform rt, float x, float duration) =>
        Tweens.To(() => rt.AnchoredPosition.X, v => rt.AnchoredPosition = rt.AnchoredPosition with { X = v }, x, duration).SetTarget(rt);

    public static Tween AnchorPosYTo(this RectTransform rt, float y, float duration) =>
        Tweens.To(() => rt.AnchoredPosition.Y, v => rt.AnchoredPosition = rt.AnchoredPosition with { Y = v }, y, duration).SetTarget(rt);

    public static Tween SizeTo(this RectTransform rt, Vector2 end, float duration) =>
        Tweens.To(() => rt.SizeDelta, s => rt.SizeDelta = s, end, duration).SetTarget(rt);
}
