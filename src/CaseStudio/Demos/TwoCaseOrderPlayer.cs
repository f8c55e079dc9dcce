/*
 * Drives a two-case order from start tap to result as one long coroutine that OnUpdate advances by
 * a single step per frame. Each stage waits for a panel or step component to appear, then taps or
 * strokes points found through Centre and CaseScreen. The phone case is delegated to a
 * SprayOrderPlayer, and the pointer is released to it and taken back afterwards. Start sets
 * HoldSpray and Leave, which decide whether the run circles endlessly on the earbud paint, stops
 * at the result panel, or goes on through LeaveResult to the handover.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>
/// Plays a matching set through pointer input: the start tap, the continue, the phone case by the
/// spray-order player, no keychain, the continue again, the spray maker, then the earbud case's glue,
/// paint and drying. It can stop while the earbud case is being sprayed, holding the spray on it.
/// </summary>
public sealed class TwoCaseOrderPlayer : PointerScript
{
    /// <summary>
    /// The running coroutine; null once it has ended, which keeps the completion branch in OnUpdate
    /// from running twice.
    /// </summary>
    IEnumerator<object?>? _script;

    /// <summary>Keep spraying the earbud case instead of finishing the order.</summary>
    public bool HoldSpray;

    /// <summary>After the photograph, leave the result so the customer takes both cases.</summary>
    public bool Leave;

    /// <summary>
    /// Turns true one time, when the script runs out. With HoldSpray it stays false, because that
    /// branch has no exit.
    /// </summary>
    public bool Done { get; private set; }

    /// <summary>
    /// The flags can be set after the component is created because an iterator's body does not run
    /// until its first MoveNext, so Script reads them later, at the step where each matters.
    /// </summary>
    public static TwoCaseOrderPlayer Start(bool holdSpray, bool leave = false)
    {
        var player = new SceneObject("TwoCaseOrderPlayer").AddComponent<TwoCaseOrderPlayer>();
        player.HoldSpray = holdSpray;
        player.Leave = leave;
        player.SceneObject.KeepAcrossLoads();
        return player;
    }

    protected override void OnCreate() => _script = Script();

    protected override void OnUpdate()
    {
        // MoveNext runs the script up to its next yield and returns true while there is more to
        // do, so the lines below are reached on the final step alone.
        if (_script == null || _script.MoveNext()) return;
        _script = null;
        Done = true;
        Log.Info("two-case-order: done at frame " + Time.FrameCount);
    }

    IEnumerator<object?> Script()
    {
        Drive();
        foreach (var x in Until(() => UIPanel.Instance?.m_StartButton is { Interactable: true }, 600)) yield return x;
        foreach (var x in CloseCalendar()) yield return x;
        foreach (var x in Wait(10)) yield return x;
        Moment("order");
        // The preparation type is fixed before the start tap so that the order that opens uses the
        // spray steps this script knows how to play.
        if (MissionManager.Instance is { } mission) mission.PrepareType = PrepareType.Spray;
        foreach (var x in Tap(Centre(UIPanel.Instance!.m_StartButton!.SceneObject))) yield return x;
        foreach (var x in Continue()) yield return x;

        // The pointer is let go before the other player starts, so that two scripts do not steer
        // it at once; Drive takes it back after that player is destroyed and a frame has passed.
        Release();
        var phone = SprayOrderPlayer.Start();
        phone.DoubleClick = false;
        while (!phone.Done) yield return null;
        Destroy(phone.SceneObject);
        yield return null;
        Drive();
        // The guard counts passes, not frames, since a tap is one pass however many frames it
        // yields. The forward button is tried first; while it is not active the first keychain
        // item is tapped instead, and with neither available the pass just waits a frame.
        for (var guard = 0; guard < 1800 && !CaseSelect.twoCase; guard++)
        {
            var keychain = Runtime.FindObjectOfType<KeychainPopUp>();
            if (keychain.Exists() && keychain._aviable is { } next && next.SceneObject.ActiveInHierarchy)
                foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
            else if (keychain.Exists() && keychain.m_KeychainItems.Count > 0 && keychain.m_KeychainItems[0].Image_Icon is { } none && none.SceneObject.ActiveInHierarchy)
                foreach (var x in Tap(Centre(none.SceneObject))) yield return x;
            else yield return null;
        }
        Log.Info("two-case-order: phone case on its stand at frame " + Time.FrameCount);
        foreach (var x in Until(() => CaseSelect.Instance?.continuePanel?.ActiveInHierarchy == true, 900)) yield return x;
        Moment("stand");
        foreach (var x in Continue()) yield return x;

        foreach (var x in Until(() => Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>() != null, 600)) yield return x;
        foreach (var x in Wait(30)) yield return x;
        // The spray maker is found by its Maker value, so the order of the items in the pop-up
        // does not matter; First throws if no item has it.
        var spray = Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>()!.Items.First(i => i.Maker == EarbudMaker.Spray);
        foreach (var x in Tap(Centre(spray.Button_bg!.SceneObject))) yield return x;

        foreach (var x in Until(() => Active<AirPod_StepGlue>() is { begin: true }, 900)) yield return x;
        var glue = Active<AirPod_StepGlue>()!;
        Log.Info("two-case-order: earbud glue at frame " + Time.FrameCount);
        foreach (var x in Wait(20)) yield return x;
        Moment("earbud-glue");
        // Passes alternate the zigzag's first argument and cycle its second through 9, 10 and 11,
        // so a pattern repeats only after six passes and gaps left by one are crossed by another.
        // The end flag is read between passes, so a stroke that has begun is finished.
        for (var pass = 0; pass < 16 && !glue.end; pass++)
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 9 + pass % 3, 0.43f, 0.34f), 50)) yield return x;

        foreach (var x in Until(() => Active<AirPod_StepPaint>() != null, 900)) yield return x;
        var paint = Active<AirPod_StepPaint>()!;
        Log.Info("two-case-order: earbud paint at frame " + Time.FrameCount);
        foreach (var x in Wait(30)) yield return x;
        if (HoldSpray)
        {
            // Spray in a slow circle for as long as the run lasts.
            for (var f = 0; ; f++)
            {
                // The angle grows by 0.05 radians a frame, so one turn of the ellipse takes about
                // 126 frames.
                var a = f * 0.05f;
                Point(CaseScreen(new Vector2(MathF.Cos(a) * 0.28f, MathF.Sin(a) * 0.22f)), true);
                yield return null;
            }
        }
        foreach (var x in Stroke(ZigZag(true, 7, 0.43f, 0.34f), 70)) yield return x;
        // Changes to the second brush when the list has one with a BrushIcon child; otherwise the
        // next stroke goes on with the current brush.
        if (BrushManager.Instance?.BrushIconList is { Count: > 1 } icons && icons[1].Transform.FindChild("BrushIcon") is { } second)
            foreach (var x in Tap(Centre(second.SceneObject))) yield return x;
        foreach (var x in Stroke([new(-0.35f, -0.3f), new(0.35f, -0.1f), new(-0.35f, 0.1f), new(0.35f, 0.3f)], 50)) yield return x;
        foreach (var x in Until(() => paint.m_Next?.IsShown == true, 120)) yield return x;
        foreach (var x in Tap(Centre(paint.m_NextBtn!.SceneObject))) yield return x;

        foreach (var x in Until(() => Active<AirPod_StepDry>() is { p3dChannelCounter: not null }, 900)) yield return x;
        var dry = Active<AirPod_StepDry>()!;
        Log.Info("two-case-order: earbud dry at frame " + Time.FrameCount);
        foreach (var x in Wait(50)) yield return x;
        // At most eight drying passes, ended early once the step reports hadShow.
        for (var pass = 0; pass < 8 && !dry.hadShow; pass++)
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 5, 0.43f, 0.34f), 60)) yield return x;
        foreach (var x in Until(() => CaseSelect.Instance?.phone?.Transform.Parent?.SceneObject.Name == "Ani", 900)) yield return x;
        foreach (var x in Wait(40)) yield return x;
        Moment("reveal");
        foreach (var x in Until(() => Runtime.FindObjectOfType<ResultPanel>() != null, 900)) yield return x;
        Log.Info("two-case-order: photograph at frame " + Time.FrameCount);
        // Without Leave the order counts as finished as soon as the result panel exists.
        if (!Leave)
        {
            Release();
            yield break;
        }
        foreach (var x in Wait(150)) yield return x;
        Moment("photograph");
        foreach (var x in LeaveResult()) yield return x;
        foreach (var x in Wait(30)) yield return x;
        Moment("handover");
        foreach (var x in Wait(90)) yield return x;
        Moment("leaving");
        Release();
    }

    /// <summary>
    /// Object names of buttons that move a pop-up along. The order here gives no priority:
    /// LeaveResult takes the first usable button in search order whose name is in the list.
    /// </summary>
    static readonly string[] MoveOn = ["NoThanks", "NoThanksBtn", "Continue", "ContinueBtn", "Close", "Next"];

    /// <summary>Taps what leaves the result and its pop-ups, until the customer holds her cases.</summary>
    IEnumerable<object?> LeaveResult()
    {
        // A result panel scaled to zero on X counts as closed, since it may still exist as an
        // object. If the scale is not zero after the wait, the button is looked for again; if the
        // panel is gone altogether, the whole method ends, including the pop-up loop below.
        for (var guard = 0; guard < 60; guard++)
        {
            var panel = Runtime.FindObjectOfType<ResultPanel>();
            if (panel == null || !panel.Exists()) yield break;
            if (panel.m_NoThanksBtn is { } no && no.SceneObject.ActiveInHierarchy && no.IsInteractable())
            {
                foreach (var x in Tap(Centre(no.SceneObject))) yield return x;
                foreach (var x in Until(() => panel.Transform.LocalScale.X == 0f, 60)) yield return x;
                if (panel.Transform.LocalScale.X == 0f) break;
                continue;
            }
            foreach (var x in Wait(20)) yield return x;
        }
        // What follows the result (unlock cards, offers) is passed by its own buttons.
        for (var guard = 0; guard < 60 && CustomerHolds() == false; guard++)
        {
            var button = Runtime.FindObjectsOfType<Engine.UI.Button>()
                .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable())
                .FirstOrDefault(b => MoveOn.Contains(b.SceneObject.Name));
            if (button != null) foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
            foreach (var x in Wait(20)) yield return x;
        }
    }

    /// <summary>The finished earbud case is in the customer's hand.</summary>
    static bool CustomerHolds() => CaseSelect.Instance?.air is { } air && air.Exists() && air.Transform.Parent?.SceneObject.Name != "Ani";

    /// <summary>
    /// Reports a named point of the run with its frame number, under this script's own label.
    /// </summary>
    static void Moment(string name)
    {
        Marks.Say("two-case-order", name, Time.FrameCount);
    }

    /// <summary>
    /// Waits for the continue panel, gives it 20 more steps, then taps its button. It serves both
    /// the opening of the order and the change from phone case to earbud case.
    /// </summary>
    IEnumerable<object?> Continue()
    {
        foreach (var x in Until(() => CaseSelect.Instance?.continuePanel?.ActiveInHierarchy == true, 900)) yield return x;
        foreach (var x in Wait(20)) yield return x;
        foreach (var x in Tap(Centre(CaseSelect.Instance!.continueButton!.SceneObject))) yield return x;
    }

    /// <summary>
    /// Returns the first component of the type whose object is active in the hierarchy, or null.
    /// The filter matters because a step's component can be found before its turn, while its object
    /// is still inactive.
    /// </summary>
    static T? Active<T>() where T : Component => Runtime.FindObjectsOfType<T>().FirstOrDefault(s => s.SceneObject.ActiveInHierarchy);

    /// <summary>A point of the earbud case's front, in its local units, on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        // Uses the case currently held in Phone_Glue, so strokes follow it as it moves or turns.
        // The point is pushed half the earbud case's depth along negative Z to lie on the front;
        // with no model or camera the result is the screen origin.
        var model = PhoneManager.Instance?.Phone_Glue;
        var cam = GameSceneManager.Instance?.MainCamera ?? Camera.Main;
        if (model == null || cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(model.Transform.TransformPoint(new Vector3(local.X, local.Y, -EarbudCaseMesh.Depth * 0.5f)));
        return new Vector2(s.X, s.Y);
    }

}
