using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>A white flash over the whole screen that fades out, then runs what comes next.</summary>
public sealed class SplashWhite : Component
{
    public Image? White;

    public static SplashWhite Creat()
    {
        var canvas = FlowUi.Canvas("SplashWhite", sortingOrder: 100);
        var splash = canvas.AddComponent<SplashWhite>();
        splash.White = FlowUi.Image(FlowUi.Fill(canvas.Transform, "White"), Color.White, raycast: true);
        return splash;
    }

    /// <summary>Fades from opaque to clear over a second of real time, then goes and runs <paramref name="pAction"/>.</summary>
    public void ShowSplashWhite(Action? pAction, bool pDontDes)
    {
        if (pDontDes) SceneObject.KeepAcrossLoads();
        SceneObject.SetActive(true);
        if (White == null) { Finish(pAction); return; }
        White.Color = White.Color.WithAlpha(1f);
        White.FadeTo(0f, 1f).SetUpdate(true).OnComplete(() => Finish(pAction));
    }

    void Finish(Action? next)
    {
        SceneObject.SetActive(false);
        Destroy(SceneObject);
        next?.Invoke();
    }
}
