using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The play scene's full memory clear before a reload; the caller's callback does the loading.</summary>
public sealed class GameGcClear : Component
{
    public static GameGcClear? Instacen;

    internal static void ResetStatics() => Instacen = null;

    protected override void OnCreate() => Instacen = this;

    public void ClearGc(Action? callback) => StartRoutine(AsyncLoadScene(callback));

    IEnumerator AsyncLoadScene(Action? callback)
    {
        ClearGC();
        yield return null;
        callback?.Invoke();
    }

    static void ClearGC()
    {
        Resources.UnloadUnusedAssets();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
