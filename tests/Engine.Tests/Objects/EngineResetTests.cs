/*
 * Checks what a reset does to earlier objects and to registered hooks, where constructing a
 * HeadlessHost is what resets the engine.
 */
namespace CaseStudio.Engine.Tests.Objects;

[Collection("Engine")]
public class EngineResetTests
{
    [Fact]
    public void Objects_of_a_reset_engine_count_as_absent_like_those_of_an_ended_process()
    {
        _ = new HeadlessHost();
        var root = new SceneObject("Kept");
        var child = SceneObject.Create("Child", root.Transform);
        var probe = child.AddComponent<Probe>();
        root.KeepAcrossLoads();
        var loose = new SceneObject("InScene");

        // The second host ends the first one's world, including the root that was marked to
        // survive scene loads.
        _ = new HeadlessHost();

        Assert.False(root.Exists());
        Assert.False(child.Exists());
        Assert.False(probe.Exists());
        Assert.False(loose.Exists());
        Assert.True(new SceneObject("New").Exists());
    }

    [Fact]
    public void Reset_hooks_run_after_every_reset_on_a_fresh_engine_and_one_name_runs_once()
    {
        var runs = new List<bool>();
        Runtime.AddResetHook("test-hook", () => runs.Add(true));
        // This shares its name with the hook above, so two resets must leave two entries, not
        // four; an entry is false if old components were still live.
        Runtime.AddResetHook("test-hook", () => runs.Add(Runtime.LiveComponentCount == 0));
        new SceneObject("Left").AddComponent<Probe>();

        _ = new HeadlessHost();
        _ = new HeadlessHost();
        Runtime.AddResetHook("test-hook", () => { });

        Assert.Equal([true, true], runs);
    }
}
