using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>A white flash over the whole screen that fades out over a second, then runs what comes next.</summary>
public sealed class SplashWhite : Component
{
    public CanvasGroup? White;
    public Ease alphaHideType = Ease.InQuad;

    public static SplashWhite Creat() =>
        LoadTool.InstantiateOrCreate<SplashWhite>(MLStringDefine.SplashWhite, null, LoadTool.TransStayOption.Local);

    /// <summary>Fades from opaque to clear over a second of real time, then goes and runs <paramref name="pAction"/>.</summary>
    public void ShowSplashWhite(Action? pAction, bool pDontDes)
    {
        if (pDontDes) SceneObject.KeepAcrossLoads();
        SceneObject.SetActive(true);
        if (White == null)
        {
            Finish(pAction);
            return;
        }
        White.SceneObject.SetActive(true);
        White.Alpha = 1f;
        White.FadeTo(0f, 1f).SetEase(alphaHideType).SetUpdate(true).OnComplete(() => Finish(pAction));
    }

    void Finish(Action? next)
    {
        White?.SceneObject.SetActive(false);
        Destroy(SceneObject);
        next?.Invoke();
    }
}
