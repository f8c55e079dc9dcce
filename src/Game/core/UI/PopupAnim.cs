using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>
/// Opens and closes a pop-up: the "UIRoot" part scales and fades, the "UnAnimRoot" part only fades. The tweens
/// run on unscaled time so they play while the game is paused; the finish (touches back on, then the callback)
/// is a delayed call on game time.
/// </summary>
public class PopupAnim : Component
{
    public CanvasGroup? ScaleCanvas;
    public CanvasGroup? UnScaleCanvas;
    public bool useAlphaEffect = true;
    public float alphaAniTime = 0.2f;
    public Ease alphaShowType = Ease.InQuad;
    public Ease alphaHideType = Ease.OutQuad;
    public bool useScaleEffect = true;
    public float scaleAniTime = 0.35f;
    public Ease scaleShowType = Ease.OutBack;
    public Ease scaleHideType = Ease.InBack;
    public Vector3 toScale = Vector3.One;

    protected override void OnCreate()
    {
        ScaleCanvas = Transform.FindChild("UIRoot")?.GetComponent<CanvasGroup>();
        UnScaleCanvas = Transform.FindChild("UnAnimRoot")?.GetComponent<CanvasGroup>();
    }

    public void ShowUis(Action? OnOver)
    {
        BlockInput(false);
        if (useScaleEffect && ScaleCanvas.Exists())
        {
            ScaleCanvas.Transform.LocalScale = Vector3.Zero;
            ScaleCanvas.Transform.ScaleTo(toScale, scaleAniTime).SetEase(scaleShowType).SetUpdate(true);
        }
        if (useAlphaEffect)
        {
            Fade(ScaleCanvas, 0f, 1f, alphaShowType);
            Fade(UnScaleCanvas, 0f, 1f, alphaShowType);
        }
        Finish(OnOver);
    }

    /// <summary>The closing scale lasts the fade's time; the callback still comes after the longer of the two.</summary>
    public void HideUI(Action? OnOver)
    {
        BlockInput(false);
        if (useScaleEffect && ScaleCanvas.Exists())
            ScaleCanvas.Transform.ScaleTo(Vector3.Zero, alphaAniTime).SetEase(scaleHideType).SetUpdate(true);
        if (useAlphaEffect)
        {
            Fade(ScaleCanvas, null, 0f, alphaHideType);
            Fade(UnScaleCanvas, null, 0f, alphaHideType);
        }
        Finish(OnOver);
    }

    void Fade(CanvasGroup? group, float? from, float to, Ease ease)
    {
        if (!group.Exists()) return;
        if (from is { } start) group.Alpha = start;
        Tweens.To(() => group.Alpha, a => group.Alpha = a, to, alphaAniTime).SetEase(ease).SetUpdate(true).SetTarget(group);
    }

    void Finish(Action? OnOver) =>
        Tweens.DelayedCall(MathF.Max(scaleAniTime, alphaAniTime), () =>
        {
            BlockInput(true);
            OnOver?.Invoke();
        });

    void BlockInput(bool block)
    {
        if (ScaleCanvas.Exists()) ScaleCanvas.BlocksRaycasts = block;
        if (UnScaleCanvas.Exists()) UnScaleCanvas.BlocksRaycasts = block;
    }
}
