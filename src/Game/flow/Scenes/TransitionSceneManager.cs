using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>Loads the play scene in the background while its canvas fades with the load progress.</summary>
public sealed class TransitionSceneManager : Component
{
    /// <summary>Its alpha is 1 minus the load progress while the progress is below 0.9.</summary>
    public CanvasGroup? m_CavansGroup;

    protected override void OnStart() => StartRoutine(InitNextScene());

    IEnumerator InitNextScene()
    {
        yield return LoadScene();
    }

    IEnumerator LoadScene()
    {
        var load = Scenes.LoadAsync(MLStringDefine.PhoneScene, LoadMode.Single);
        while (!load.IsDone)
        {
            if (load.Progress < 0.9f && m_CavansGroup != null) m_CavansGroup.Alpha = 1f - load.Progress;
            yield return null;
        }
    }
}
