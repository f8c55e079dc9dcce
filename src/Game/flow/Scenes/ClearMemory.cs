using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>Between two orders: frees memory while the old play scene is still there, then loads a fresh one.</summary>
public sealed class ClearMemory : Component
{
    SceneLoad? async;

    protected override void OnCreate()
    {
        Resources.UnloadUnusedAssets();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    protected override void OnStart() => StartRoutine(AsyncLoadScene(MLStringDefine.SceneName));

    protected override void OnDestroyed() => async = null;

    IEnumerator AsyncLoadScene(string sceneName)
    {
        async = Scenes.LoadAsync(sceneName, LoadMode.Single);
        yield return async;
    }
}
