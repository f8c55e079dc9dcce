/*
 * ShowUI and HideUI share Play and differ only in their end values, 0 to 1 or 1 to 0. Play starts
 * two parallel tweens of equal length, one for alpha and one for scale, each with its own ease.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>Pop-in and pop-out of a panel with a fading group, on unscaled time.</summary>
public static class TweenShowUI
{
    public static void ShowUI(CanvasGroup ScaleCanvas, float AlphaAniTime, Ease alphaHideType, Ease scaleHideType) =>
        Play(ScaleCanvas, AlphaAniTime, alphaHideType, scaleHideType, 0f, 1f);

    public static void HideUI(CanvasGroup ScaleCanvas, float AlphaAniTime, Ease alphaHideType, Ease scaleHideType) =>
        Play(ScaleCanvas, AlphaAniTime, alphaHideType, scaleHideType, 1f, 0f);

    static void Play(CanvasGroup group, float time, Ease alphaEase, Ease scaleEase, float from, float to)
    {
        // Start values apply at once: hiding a half-faded panel first jumps to full alpha and
        // scale.
        group.Alpha = from;
        group.Transform.LocalScale = new Vector3(from);
        Tweens.To(() => group.Alpha, a => group.Alpha = a, to, time).SetEase(alphaEase).SetUpdate(true).SetTarget(group);
        group.Transform.ScaleTo(new Vector3(to), time).SetEase(scaleEase).SetUpdate(true);
    }
}
