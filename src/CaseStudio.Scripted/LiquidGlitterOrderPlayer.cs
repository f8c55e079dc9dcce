/*
 * Plays a liquid-glitter order as an iterator that the engine advances step by step. Work walks
 * the order's steps in sequence, and each wait polls the next step's object and flags before any
 * input is sent to it, so the blocks can't be reordered. Technique, Maker and the starting,
 * holding and tilting moves tie into LiquidOrderScript, while Start puts the player on an object
 * that outlives scene loads.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one liquid-glitter order, by pointer and tilt keys alone: it takes the case,
/// keeps a background, pours glitter until the step ends at a hundred flakes, pours the water in a few
/// holds, tilts the finished case left and right and goes on to the result.
/// </summary>
public sealed class LiquidGlitterOrderPlayer : LiquidOrderScript
{
    protected override string Technique => "liquid-glitter";

    protected override PrepareType Maker => PrepareType.LiquidGlitter;

    /// <summary>
    /// Read after each round of tilting: while true, Work never reaches the closing tap, and
    /// clearing it lets the current round finish first.
    /// </summary>
    public bool EndlessTilt;

    /// <summary>
    /// The water step serves both pouring and tilting, so its end flag tells the two apart; without
    /// a manager this is false.
    /// </summary>
    public static bool Tilting => Manager is { } m && m._StepWaterGlitter.SceneObject.ActiveInHierarchy && m._StepWaterGlitter.end;

    public static LiquidGlitterOrderPlayer Start()
    {
        var player = new SceneObject("LiquidGlitterOrderPlayer").AddComponent<LiquidGlitterOrderPlayer>();
        player.SceneObject.KeepAcrossLoads();
        return player;
    }

    protected override IEnumerable<object?> Work()
    {
        var m = Manager!;
        foreach (var x in StartUntil(() => m._SelectLiquidGlitterBg.SceneObject.ActiveInHierarchy)) yield return x;
        var bg = m._SelectLiquidGlitterBg;
        Mark("StepSelectLiquidGlitterBg");
        foreach (var x in Wait(30)) yield return x;
        // Taps the third background, and only when there are at least three; otherwise the
        // selection is left as it stands.
        if (bg.items.Count > 2) foreach (var x in Tap(Centre(bg.items[2].Transform.FindChild("Main")!.SceneObject))) yield return x;
        foreach (var x in Wait(30)) yield return x;
        Mark("background");
        if (bg._nextButton is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;

        var pour = m.StepLiquidGlitter;
        foreach (var x in Until(() => pour.SceneObject.ActiveInHierarchy && pour.begin && pour.Chosen != null, 900)) yield return x;
        Mark("StepLiquidGlitter");
        foreach (var x in Wait(20)) yield return x;
        // Declared outside the loop so the mark is made once across all presses: a count of 59
        // returns early, 60 marks, and later calls stop at the flag.
        var piling = false;
        for (var press = 0; press < 10 && !pour.end; press++)
            foreach (var x in Hold(new Vector2(0, 0.2f), 150, () =>
            {
                if (piling || pour.totalCount < 60) return;
                piling = true;
                Mark("piling");
            })) yield return x;
        Mark("poured");

        var water = m._StepWaterGlitter;
        foreach (var x in Until(() => water.SceneObject.ActiveInHierarchy && water.begin, 900)) yield return x;
        Mark("StepWaterGlitter");
        for (var press = 0; press < 8 && !water.end; press++)
            foreach (var x in Hold(Vector2.Zero, 80)) yield return x;
        Mark("watered");
        foreach (var x in Until(() => water.SceneObject.ActiveInHierarchy && water.tilePhone?.ActiveSelf == true, 900)) yield return x;
        Mark("tilt");
        do
            foreach (var x in Tilt(Mark)) yield return x;
        while (EndlessTilt);
        foreach (var x in Until(() => water._nextButtonView?.IsShown == true, 300)) yield return x;
        if (water._nextButton is { } close) foreach (var x in Tap(Centre(close.SceneObject))) yield return x;
    }
}
