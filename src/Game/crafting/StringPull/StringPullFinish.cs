using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The finish both string steps share: the star over the case and the praise, then the step's end.</summary>
public static class StringPullFinish
{
    public const string StarClip = "phoneStar";

    public static void Celebrate(Component step, Action end) => step.StartRoutine(Run(end));

    public static IEnumerator Run(Action end)
    {
        var stage = OrderStage.Current;
        var star = stage?.PhoneStar;
        star?.SetActive(true);
        stage?.CreateEffectTip(null, false);
        StageServices.PlaySFX(MLStringDefine.Hint);
        yield return Wait.Seconds(ClipTimes.Length(star?.GetComponent<Animator>(), StarClip));
        star?.SetActive(false);
        end();
    }
}
