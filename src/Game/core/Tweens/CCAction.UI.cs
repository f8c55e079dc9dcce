using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

public static partial class CCAction
{
    /// <summary>Fades a UI image's alpha on unscaled time (so it runs while the game is paused); a time of 0 arrives at once.</summary>
    public static IEnumerator MoveImageAlpha(Image? pImg, float pAlpha, float pTime)
    {
        if (!pImg.Exists() || pTime < 0) yield break;
        pAlpha = Math.Clamp(pAlpha, 0f, 1f);
        var colour = pImg.Color;
        var start = colour.A;
        var progress = 0f;
        while (progress < 1f)
        {
            progress = pTime <= 0 ? 1f : MathF.Min(progress + Time.UnscaledDeltaTime / pTime, 1f);
            if (!pImg.Exists()) yield break;
            pImg.Color = colour.WithAlpha(start + (pAlpha - start) * progress);
            yield return Wait.EndOfFrame;
        }
    }
}
