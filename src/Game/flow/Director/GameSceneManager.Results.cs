using CaseStudio.Engine;

namespace CaseStudio.Game;

// What the result panel reads and calls of the director, until the order's end and booking are built.
public sealed partial class GameSceneManager
{
    /// <summary>The photograph camera, carrying its <see cref="PhoneScreenShot"/>.</summary>
    public Camera? m_ShotCamera;

    /// <summary>The order's cleaning record.</summary>
    public CleanData? cacheCleanData;

    /// <summary>The hand-back after a result; the next order is not built yet, so nothing follows.</summary>
    public void ResetScene()
    {
        Log.Info("GameSceneManager.ResetScene");
        if (IsTwoCaseOrder && CaseSelect.Instance.Exists()) TwoCaseResetScene();
    }
}
