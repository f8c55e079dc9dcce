using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>Loads the play scene in the background while its canvas fades with the load progress.</summary>
public sealed class TransitionSceneManager : Component
{
    /// <summary>The fade: 1 minus the load progress while the progress is below 0.9.</summary>
    public float Alpha = 1f;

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
            if (load.Progress < 0.9f) Alpha = 1f - load.Progress;
            yield return null;
        }
    }
}
