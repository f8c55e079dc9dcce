using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

// The final peel: the tray leaves, a hand shows the pull, and a drag to the right peels the last sheet away.
public sealed partial class StencilPainting
{
    static readonly Vector3 HandFrom = new(-128, -253, 0), HandTo = new(60, -54, 0), OutOfView = new(0, -1500, 0);
    public const string PullItChild = "pullit";

    /// <summary>The drag has peeled the sheet far enough: it goes on by itself.</summary>
    public const float PeelDone = 0.7f;

    /// <summary>The final peel is running (the drag area is offered).</summary>
    public bool FinalPeelStarted { get; private set; }

    /// <summary>The final peel has run past its point: the sheet leaves by itself and the step ends.</summary>
    public bool Peeled { get; private set; }

    Tween? _handMove;

    public void FinalPeel()
    {
        FinalPeelStarted = true;
        UpdateSlider();
        FlyImageBg();
        hand?.SetActive(true);
        ShowHandAnim();
        _uiMask?.SetActive(true);
        if (_dragUi != null)
        {
            _dragUi.SceneObject.SetActive(true);
            _dragUi.Delta -= OnDrag;
            _dragUi.Delta += OnDrag;
            _dragUi.EndDrag -= PauseMusic;
            _dragUi.EndDrag += PauseMusic;
        }
        AdaptPullIt();
        if (Improved && Improvement.Exists()) Improvement.ScreenShot(() => { if (Improvement.m_ScreenShot != null && Stage != null) Stage!.Texture2D = Improvement.m_ScreenShot; });
        else KeepPicture?.Invoke();
    }

    readonly List<(Transform Moved, Vector3 From)> _flown = new();

    public void FlyImageBg()
    {
        foreach (var o in new[] { m_Image_Bg, chooseColor })
        {
            if (!o.Exists()) continue;
            _flown.Add((o.Transform, o.Transform.LocalPosition));
            o.Transform.LocalMoveTo(OutOfView, 0.5f);
        }
    }

    /// <summary>The step closes: the pieces leave the case, the tray comes back to its place and the run starts afresh next time.</summary>
    public void EndRun()
    {
        Tweens.Kill(this);
        Tweens.KillById((this, tweenId));
        foreach (var (moved, from) in _flown)
            if (moved.Exists())
            {
                Tweens.Kill(moved);
                moved.LocalPosition = from;
            }
        _flown.Clear();
        foreach (var o in new[] { _paintMask?.SceneObject, MaskShape, MaskShape_Tran })
            if (o.Exists()) Destroy(o);
        _paintMask = null;
        MaskShape = MaskShape_Tran = null;
        _paintChannelCounter = null;
        if (_dragUi != null)
        {
            _dragUi.Delta -= OnDrag;
            _dragUi.EndDrag -= PauseMusic;
            _dragUi.SceneObject.SetActive(false);
        }
        _uiMask?.SetActive(false);
        hand?.SetActive(false);
        pullIt?.SceneObject.SetActive(false);
        stencilStep = 0;
        LayersDone = 0;
        _countA = -1;
        stopAnim = beginHandAni = next = breakUpdate = false;
        isVibrate = true;
        FinalPeelStarted = Peeled = false;
        Improvement = null;
        GameSettingPrefs.GlobalMask = false;
        Enabled = false;
    }

    public void ShowHandAnim()
    {
        if (stopAnim || !hand.Exists()) return;
        PeelAmount = Flat;
        beginHandAni = true;
        var t = hand.Transform;
        t.LocalPosition = HandFrom;
        t.LocalScale = new Vector3(1.2f);
        tweenId++;
        var id = (this, tweenId);
        t.ScaleTo(Vector3.One, 0.3f).SetEase(Ease.InQuad).SetUpdate(true).SetId(id).OnComplete(() =>
        {
            if (stopAnim || !hand.Exists()) return;
            var move = t.LocalMoveTo(HandTo, 1f).SetEase(Ease.InOutCubic).SetUpdate(true).SetId(id);
            _handMove = move;
            move.OnUpdate(() => { if (!stopAnim && hand.Exists()) PeelAmount = Progress(hand.Transform.LocalPosition) / 6f; });
            move.OnComplete(() => this.DelayedCall(0.5f, ShowHandAnim, true));
        });
    }

    // The float the move hands on: how far along its way the hand is, 0 to 1.
    static float Progress(Vector3 at) => Math.Clamp(Vector3.Distance(HandFrom, at) / Vector3.Distance(HandFrom, HandTo), 0f, 1f);

    /// <summary>Puts the pulsing pull marker over the sheet's pull corner.</summary>
    public void AdaptPullIt()
    {
        if (!MaskShape.Exists() || pullIt == null) return;
        var corner = MaskShape.Transform.FindChild(PullItChild);
        var cam = Stage?.MainCamera ?? Camera.Main;
        if (corner != null && cam != null)
        {
            var screen = cam.WorldToScreenPoint(corner.Position);
            pullIt.Transform.Position = new Vector3(screen.X, screen.Y, 0);
        }
        var pulse = pullIt.SceneObject.GetOrAddComponent<AnimatedButtonViewL>();
        pulse.frequency = 5f;
        pulse.magnitude = 0.12f;
        pullIt.SceneObject.SetActive(true);
    }

    /// <summary>A drag event of the final peel: the sheet follows the finger, and past 0.7 it leaves by itself.</summary>
    public void OnDrag(float delta)
    {
        if (Peeled) return;
        Buzz();
        if (!StepSounds.IsPlayingSFX(PeelSound)) StepSounds.PlaySFX(PeelSound);
        Tweens.KillById((this, tweenId));
        stopAnim = true;
        var v = Math.Clamp(delta * 0.002f + PeelAmount, Flat, Away);
        if (v > PeelDone)
        {
            Peeled = true;
            _dragUi?.SceneObject.SetActive(false);
            hand?.SetActive(false);
            pullIt?.SceneObject.SetActive(false);
            Tweens.Value(v, Away, 0.5f, x => PeelAmount = x).SetUpdate(true).SetTarget(this).OnComplete(() =>
            {
                if (Stage is { } stage) stage.CreateEffectTip(Done, false);
                else Done();
            });
        }
        PeelAmount = v;
    }

    void Done()
    {
        ClearObjects();
        Finished?.Invoke();
    }

    public void PauseMusic() => StepSounds.StopSFX(PeelSound);
}
