/*
 * Brings the figures in BiDObjs on with a staggered bounce, then keeps them tilting and bobbing.
 * OnCreate shrinks them to nothing and OnStart launches BeginAnim, which starts one InitAnim per
 * figure; InitAnim hands its figure to IdleAnim, which loops while the figure exists. Each step is
 * a coroutine, so the entrances may overlap.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The bidding figures of the auction start pop-up: they pop up one after another, then sway.</summary>
public sealed class Auction_StartPopUI_BiDroot : Component
{
    public Transform[] BiDObjs = [];
    public float initIntervalTime = 0.25f;
    public float initTime = 0.5f;
    /// <summary>
    /// Order of entrance, as indexes into BiDObjs. BeginAnim reads one entry per figure, so this
    /// needs at least as many entries as there are figures.
    /// </summary>
    public int[] initSequence = [0, 1, 2, 3];
    public bool[] isRightFirst = new bool[4];
    public SceneObject? initParticleEffect;
    public float[] idleTurnTimeRange = [1.2f, 1.8f];
    public float[] idleTurnRotateZRange = [4f, 8f];
    public float[] idleTurnPostionYRange = [6f, 14f];

    protected override void OnCreate()
    {
        foreach (var who in BiDObjs) who.LocalScale = Vector3.Zero;
    }

    protected override void OnStart() => StartRoutine(BeginAnim());

    IEnumerator BeginAnim()
    {
        for (var k = 0; k < BiDObjs.Length; k++)
        {
            Log.Info("auction start figure " + k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            var j = initSequence[k];
            StartRoutine(InitAnim(BiDObjs[j], j < isRightFirst.Length && isRightFirst[j]));
            yield return Wait.Seconds(initIntervalTime);
        }
    }

    IEnumerator InitAnim(Transform who, bool isRight)
    {
        var e = who.LocalEulerAngles;
        who.LocalEulerAngles = new Vector3(e.X, isRight ? -idleTurnRotateZRange[0] : idleTurnRotateZRange[0], e.Z);
        // The scale overshoots to 1.15 in 60% of initTime and settles at 1 in the rest: 0.3 s and
        // 0.2 s at the default 0.5.
        who.ScaleTo(1.15f, initTime * 0.6f).SetEase(Ease.InOutQuad);
        yield return Wait.Seconds(initTime * 0.6f);
        if (initParticleEffect != null && LoadTool.Instantiate(initParticleEffect, who, LoadTool.TransStayOption.Non) is { } burst)
            burst.DelayedCall(2f, () => Destroy(burst));
        who.ScaleTo(1f, initTime * 0.4f).SetEase(Ease.InOutQuad);
        yield return Wait.Seconds(initTime * 0.4f);
        StartRoutine(IdleAnim(who, isRight));
    }

    IEnumerator IdleAnim(Transform who, bool isRight)
    {
        // Read once, before the first swing, so that every bob returns to the same height instead
        // of drifting upwards.
        var baseY = who.LocalPosition.Y;
        while (who.Exists())
        {
            var t = Rand.Range(idleTurnTimeRange[0], idleTurnTimeRange[1]);
            var a = Rand.Range(idleTurnRotateZRange[0], idleTurnRotateZRange[1]);
            var d = Rand.Range(idleTurnPostionYRange[0], idleTurnPostionYRange[1]);
            // With t 1.6, a 6 and d 10, a figure rises 10 while tilting to 6 in 0.8 s, then sinks
            // back while tilting to -6; right-first figures tilt to -6 first.
            if (isRight) a = -a;
            Swing(who, a, baseY + d, t / 2);
            yield return Wait.Seconds(t / 2);
            Swing(who, -a, baseY, t / 2);
            yield return Wait.Seconds(t / 2);
        }
    }

    static void Swing(Transform who, float angle, float y, float seconds)
    {
        var e = who.LocalEulerAngles;
        who.LocalRotateTo(new Vector3(e.X, e.Y, angle), seconds).SetEase(Ease.InOutQuad);
        who.LocalMoveYTo(y, seconds).SetEase(Ease.InOutQuad);
    }
}
