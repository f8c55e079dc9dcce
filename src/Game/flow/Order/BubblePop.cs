using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>The order bubble's pop-in, shared by the phone-case and earbud-case order panels.</summary>
public static class BubblePop
{
    const float SoundDelay = 0.2f;

    /// <summary>
    /// Shows the bubble faded out at scale zero; after a moment the quest sound plays and it fades and
    /// grows in over <paramref name="seconds"/> (on real time); <paramref name="onIn"/> runs once it is fully in.
    /// </summary>
    public static void Show(CanvasGroup bubble, float seconds, Ease alphaEase, Ease scaleEase, Action onIn)
    {
        bubble.SceneObject.SetActive(true);
        bubble.Alpha = 0f;
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.SceneObject.DelayedCall(SoundDelay, () =>
        {
            GameSceneManager.Instance?.SoundManager?.PlayQuestpopupopen();
            bubble.FadeTo(1f, seconds).SetEase(alphaEase).SetUpdate(true);
            bubble.Transform.ScaleTo(1f, seconds).SetEase(scaleEase).SetUpdate(true).OnComplete(onIn);
        });
    }
}
