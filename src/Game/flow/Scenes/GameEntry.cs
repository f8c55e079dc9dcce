/*
 * Waits for a tap on EntryBtn, then runs two tweens on ScaleCanvas and destroys its own object
 * when the shrinking one completes.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>An entry overlay: a tap fades and shrinks it away, then it removes itself.</summary>
public sealed class GameEntry : Component
{
    public Button? EntryBtn;
    public CanvasGroup? ScaleCanvas;
    public float AlphaAniTime = 0.3f;
    public Ease scaleHideType = Ease.InBack;
    public Ease alphaHideType = Ease.InQuad;

    protected override void OnStart() => EntryBtn?.OnClick.AddListener(Hide);

    void Hide()
    {
        if (ScaleCanvas == null) return;
        ScaleCanvas.FadeTo(0f, AlphaAniTime).SetEase(alphaHideType).SetUpdate(true);
        // Both tweens last AlphaAniTime, so the fade is due to finish as the object goes.
        ScaleCanvas.Transform.ScaleTo(0f, AlphaAniTime).SetEase(scaleHideType).SetUpdate(true).OnComplete(() => Destroy(SceneObject));
    }
}
