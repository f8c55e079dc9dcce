using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

/// <summary>Plays a two-case or earbud order the way a player would: taps, strokes over the case, Next.</summary>
public sealed class EarbudPlayer
{
    readonly GameHost _game;

    public EarbudPlayer(GameHost game) => _game = game;

    public HeadlessHost Host => _game.Host;

    /// <summary>Boots the play scene for the order of the day and takes its start tap.</summary>
    public void StartOrder(PrepareType phoneMaker)
    {
        _game.Boot(MLStringDefine.PhoneScene);
        MissionManager.Instance!.PrepareType = phoneMaker;
        Assert.True(_game.Until(() => UIPanel.Instance?.m_StartButton?.Interactable == true, 5f), "the start tap is never taken");
        UIPanel.Instance!.OnStartClick();
    }

    public void Continue()
    {
        Assert.True(_game.Until(() => CaseSelect.Instance?.continuePanel?.ActiveInHierarchy == true, 8f), "no continue button on the stands");
        TapUi(CaseSelect.Instance!.continueButton!.SceneObject);
    }

    /// <summary>Takes the phone case's maker, then completes each of its steps and the keychain offer until the case stands finished.</summary>
    public void FinishPhoneCase() => PlayPhoneCase(() => CaseSelect.twoCase, "the phone case never reached its stand");

    /// <summary>As <see cref="FinishPhoneCase"/>, for a phone case whose order ends in its result panel.</summary>
    public void PlayPhoneCaseToResult() => PlayPhoneCase(() => Runtime.FindObjectOfType<ResultPanel>().Exists(), "the phone case never reached its result");

    /// <summary>Takes the plain coins of the result once offered; the panel then hands back.</summary>
    public void LeaveResult()
    {
        var panel = Runtime.FindObjectOfType<ResultPanel>()!;
        Assert.True(_game.Until(() => panel.canClick && panel.m_NoThanksBtn!.SceneObject.ActiveInHierarchy, 10f), "no way out of the result");
        TapUi(panel.m_NoThanksBtn!.SceneObject);
    }

    /// <summary>Sprays, then dries the earbud case, through its paint and dry steps.</summary>
    public void PaintAndDry()
    {
        var paint = WaitForStep<AirPod_StepPaint>();
        Scrub();
        Assert.True(_game.Until(() => paint.m_Next!.IsShown, 2f), "the paint step never offered Next");
        TapUi(paint.m_NextBtn!.SceneObject);
        var dry = WaitForStep<AirPod_StepDry>();
        Assert.True(_game.Until(() => dry.p3dChannelCounter.Exists(), 3f), "the paint was never made ready to dry");
        Blow(4.5f);
    }

    void PlayPhoneCase(Func<bool> finished, string failure)
    {
        _game.TakeTheOrdersMaker();
        Assert.True(_game.Until(() =>
        {
            _game.ActiveStep()?.Next();
            var keychain = Runtime.FindObjectOfType<KeychainPopUp>();
            if (keychain.Exists() && keychain.m_KeychainItems.Count > 0)
            {
                // No keychain: the first item takes any off, and Next comes.
                if (keychain._aviable is { } next && next.SceneObject.ActiveInHierarchy) next.OnClick.Invoke();
                else if (keychain.m_KeychainItems[0].Image_Icon is { } none && none.SceneObject.ActiveInHierarchy) TapUi(none.SceneObject);
            }
            // From day 4 a strap is offered after the keychain: none, thanks.
            var strap = Runtime.FindObjectOfType<CrossbodyStep>();
            if (strap.Exists() && strap.SceneObject.ActiveInHierarchy)
            {
                if (strap._aviable is { } next && next.SceneObject.ActiveInHierarchy) next.OnClick.Invoke();
                else if (strap.continueButton is { } go && go.SceneObject.ActiveInHierarchy) go.OnClick.Invoke();
                else if (strap.CrossBodyStrapItems.FirstOrDefault()?.Image_Icon is { } none && none.SceneObject.ActiveInHierarchy) TapUi(none.SceneObject);
            }
            return finished();
        }, 30f), failure);
    }

    /// <summary>Picks the earbud maker in the earbud maker selection.</summary>
    public void ChooseEarbudMaker(EarbudMaker maker)
    {
        Assert.True(_game.Until(() => Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>() != null, 5f), "no earbud maker selection");
        // Let the pop-up grow in and lay its buttons out before tapping one.
        Host.Seconds(0.5f);
        var item = Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>()!.Items.Single(i => i.Maker == maker);
        TapUi(item.Button_bg!.SceneObject);
    }

    /// <summary>
    /// Plays the day's spray order up to its earbud case, then starts that case as a stencil of
    /// <paramref name="design"/>: glued, its paint step on and the first sheet laid.
    /// <paramref name="atEarbudCase"/> runs once the phone case is done, before the earbud maker is taken.
    /// </summary>
    public AirPod_StepPaint StartEarbudStencil(int design, Action? atEarbudCase = null)
    {
        StartOrder(PrepareType.Spray);
        Continue();
        FinishPhoneCase();
        Continue();
        atEarbudCase?.Invoke();
        GameSettingPrefs.StencilTimes = design;
        // What the stencil tile sets on a later day, when it is open: a spray order through stencils.
        GameSettingPrefs.StencilPaint = true;
        ChooseEarbudMaker(EarbudMaker.Spray);
        GlueAll(WaitForStep<AirPod_StepGlue>());
        var paint = WaitForStep<AirPod_StepPaint>();
        var run = paint.Stencil!;
        Assert.True(_game.Until(() => run.Enabled && run._curStencil != null && !run.breakUpdate && !GameSettingPrefs.GlobalMask, 5), "the first sheet never went on");
        return paint;
    }

    public T WaitForStep<T>() where T : Component
    {
        Assert.True(_game.Until(() => Active<T>() != null, 10f), $"{typeof(T).Name} never starts");
        return Active<T>()!;
    }

    public static T? Active<T>() where T : Component =>
        Runtime.FindObjectsOfType<T>().FirstOrDefault(s => s.SceneObject.ActiveInHierarchy);

    /// <summary>Strokes row by row over the earbud case, as often as asked.</summary>
    public void Scrub(int passes = 1, int rows = 9)
    {
        var model = PhoneManager.Instance!.Phone_Glue!;
        var camera = Camera.Main!;
        var b = model.GetComponent<MeshRenderer>()!.Bounds;
        var corners = Enumerable.Range(0, 8).Select(i => camera.WorldToScreenPoint(b.Center + b.Extents * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1))).ToList();
        float x0 = corners.Min(c => c.X), x1 = corners.Max(c => c.X), y0 = corners.Min(c => c.Y), y1 = corners.Max(c => c.Y);
        for (var p = 0; p < passes; p++)
            for (var r = 0; r <= rows; r++)
            {
                var y = y0 + (y1 - y0) * r / rows;
                Host.Drag(new Vector2(x0, y), new Vector2(x1, y), 12);
            }
    }

    /// <summary>Rubs glue over the case until the glue step has what it wants.</summary>
    public void GlueAll(AirPod_StepGlue glue)
    {
        for (var i = 0; i < 6 && !glue.end; i++) Scrub();
        Assert.True(glue.end, $"the glue stopped at {glue.m_GluePercent:0.00}");
    }

    /// <summary>Holds the finger on the case and moves it about for about <paramref name="seconds"/>.</summary>
    public void Blow(float seconds)
    {
        var model = PhoneManager.Instance!.Phone_Glue!;
        var centre = Camera.Main!.WorldToScreenPoint(model.Transform.Position);
        var frames = (int)(seconds / Host.Step);
        for (var i = 0; i < frames; i++)
        {
            var a = i * 0.15f;
            var at = new Vector2(centre.X + MathF.Cos(a) * 40, centre.Y + MathF.Sin(a) * 30);
            if (i == 0) Host.PointerDown(at);
            else Host.MoveTo(at);
            Host.Frame();
        }
        Host.PointerUp();
        Host.Frame();
    }

    public void TapUi(SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is not shown");
        var rt = target.RectTransform!;
        Host.Tap(rt.LocalToScreen(rt.Rect.Center));
        Host.Frame();
    }
}

public static class GameHostEarbud
{
    public static GameSceneManager GameManager(this GameHost _) => GameSceneManager.Instance!;
}
