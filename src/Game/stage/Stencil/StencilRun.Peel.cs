/*
 * Ends a stencil run: PlayRappiedPaper calls StartFinalPeel once the last layer is counted and its
 * overlay renewed. The hand hint then loops, moving the paper's A1 value, until the first drag
 * event sets stopAnim and takes that value over. OnDrag adds up deltas until the paper passes its
 * release point, a tween finishes the lift, and Praised hides the pieces and invokes Finished. Its
 * tweens are targeted at this component, so Clear and OnDestroyed stop them together.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

// The final peel: the tray leaves, a hand shows the pull, and a drag to the right lifts the last paper.
public sealed partial class StencilRun
{
    public static readonly Vector3 HandFrom = new(-128, -253, 0), HandTo = new(60, -54, 0);

    /// <summary>How far one drag pixel lifts the paper.</summary>
    public const float PeelPerPixel = 0.002f;

    void StartFinalPeel()
    {
        FinalPeel = true;
        // stencilStep is already past the last layer here, so the text shows the total: 3/3 for
        // three sheets, not 4/3.
        UpdateSlider();
        FlyImageBg();
        hand?.SetActive(true);
        ShowHandAnim();
        _uiMask?.SetActive(true);
        if (_dragUi != null)
        {
            _dragUi.SceneObject.SetActive(true);
            // Assignment, not +=, keeps a single handler however often the peel starts.
            _dragUi.Delta = OnDrag;
            _dragUi.EndDrag = PauseMusic;
        }
        AdaptPullIt();
        KeepPicture?.Invoke();
    }

    void FlyImageBg()
    {
        foreach (var o in Tray)
        {
            if (!o.Exists()) continue;
            // Canvas objects move by anchored position, others by local position.
            if (o.RectTransform is { } rt) rt.AnchorPosTo(new Vector2(0, -1500), 0.5f).SetTarget(this);
            else o.Transform.LocalMoveTo(new Vector3(0, -1500, 0), 0.5f).SetTarget(this);
        }
    }

    /// <summary>
    /// One round of the hint: shrink the hand, pull for a second, wait half a second, call itself
    /// again. Each round lays the paper flat first.
    /// </summary>
    public void ShowHandAnim()
    {
        if (stopAnim || !hand.Exists()) return;
        if (Sheet is { } sheet) sheet.A1 = StencilSheet.Flat;
        beginHandAni = true;
        hand.Transform.LocalPosition = HandFrom;
        hand.Transform.LocalScale = Vector3.One * 1.2f;
        _handTween = hand.Transform.ScaleTo(Vector3.One, 0.3f).SetEase(Ease.InQuad).SetUpdate(true).SetTarget(this).OnComplete(() =>
        {
            if (stopAnim || !hand.Exists()) return;
            var from = hand.Transform.LocalPosition;
            _handTween = Tweens.Value(0, 1, 1f, t =>
            {
                if (!hand.Exists()) return;
                // At t = 1 the lift is 0.5, so the hint alone stays under the 0.7 release point.
                hand.Transform.LocalPosition = Vector3.Lerp(from, HandTo, t);
                // The hint lifts the paper a little as the hand pulls.
                if (Sheet is { } s) s.A1 = MathF.Max(StencilSheet.Flat, t * 3 / 6f);
            }).SetEase(Ease.InOutCubic).SetUpdate(true).SetTarget(this).OnComplete(() =>
                Tweens.DelayedCall(0.5f, ShowHandAnim, true).SetTarget(this));
        });
    }

    void AdaptPullIt()
    {
        if (!MaskShape.Exists() || pullIt == null) return;
        var marker = MaskShape.Transform.FindChild("pullit");
        var camera = OrderStage.Current?.MainCamera ?? Camera.Main;
        if (marker != null && camera != null && pullIt.RectTransform?.Parent is RectTransform parent)
        {
            var s = camera.WorldToScreenPoint(marker.Position);
            // Screen pixels are converted to the parent's space, since the marker is placed by
            // anchor.
            if (parent.ScreenToLocal(new Vector2(s.X, s.Y), out var local)) pullIt.RectTransform.AnchoredPosition = local;
        }
        var pulse = pullIt.SceneObject.GetOrAddComponent<AnimatedButtonViewL>();
        pulse.frequency = 5;
        pulse.magnitude = 0.12f;
        pullIt.SceneObject.SetActive(true);
    }

    /// <summary>A drag of the final peel: right lifts the paper, left lays it back (never below flat); past 0.7 it comes off by itself.</summary>
    public void OnDrag(float delta)
    {
        if (_peeled || Sheet is not { } sheet) return;
        Vibrate();
        if (!StepSounds.IsPlayingSFX(Peeling)) StepSounds.PlaySFX(Peeling);
        // The pause between rounds is not held in _handTween; stopAnim makes the ShowHandAnim call
        // that follows it return at once.
        _handTween?.Kill();
        stopAnim = true;
        beginHandAni = false;
        hand?.SetActive(false);
        pullIt?.SceneObject.SetActive(false);
        // Continues from wherever the hint left the paper: from 0.4, a delta of 100 gives 0.6, and
        // 60 more gives 0.72, which releases it.
        var v = Math.Clamp(delta * PeelPerPixel + sheet.A1, StencilSheet.Flat, StencilSheet.Off);
        sheet.A1 = v;
        if (v <= 0.7f) return;
        // Later drag events now return early, so the closing tween starts once.
        _peeled = true;
        _dragUi?.SceneObject.SetActive(false);
        Tweens.Value(v, StencilSheet.Off, 0.5f, a => { if (sheet.Exists()) sheet.A1 = a; }).SetUpdate(true).SetTarget(this).OnComplete(() =>
        {
            if (OrderStage.Current is { } stage) stage.CreateEffectTip(Praised, false);
            else Praised();
        });
    }

    void Praised()
    {
        if (_finished) return;
        // Set before Finished runs, so a repeated call cannot end the step twice.
        _finished = true;
        if (_paintMask.Exists()) _paintMask.SceneObject.SetActive(false);
        MaskShape?.SetActive(false);
        MaskShape_Tran?.SetActive(false);
        _uiMask?.SetActive(false);
        Finished?.Invoke();
    }

    public void PauseMusic() => StepSounds.StopSFX(Peeling);
}
