/*
 * Lets tests check the order of lifecycle callbacks by reading labelled entries such as "p:start",
 * and gives them fields to fill and a coroutine to step.
 */
using System.Collections;

namespace CaseStudio.Engine.Tests;

/// <summary>A component that records its callbacks into a shared journal.</summary>
public class Probe : Component
{
    /// <summary>
    /// Static, so entries from several probes interleave in call order and stay until the list is
    /// cleared.
    /// </summary>
    public static readonly List<string> Journal = new();
    public string Label = "p";
    public Probe? Partner;
    public SceneObject? Child;
    public Texture? Art;
    public List<SceneObject> Items = new();
    public Action? OnUpdateHook;

    protected override void OnCreate() => Journal.Add($"{Label}:create");
    protected override void OnEnabled() => Journal.Add($"{Label}:enable");
    protected override void OnStart() => Journal.Add($"{Label}:start");
    protected override void OnUpdate()
    {
        Journal.Add($"{Label}:update");
        OnUpdateHook?.Invoke();
    }
    protected override void OnDisabled() => Journal.Add($"{Label}:disable");
    protected override void OnDestroyed() => Journal.Add($"{Label}:destroy");
    protected override void OnAppQuit() => Journal.Add($"{Label}:quit");

    /// <summary>
    /// Never ends by itself: after three steps the sink holds 0, 1, 2.
    /// </summary>
    public static IEnumerator Counter(List<int> sink)
    {
        for (var i = 0; ; i++)
        {
            sink.Add(i);
            yield return null;
        }
    }
}
