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

        _ = new HeadlessHost();

        Assert.False(root.Exists());
        Assert.False(child.Exists());
        Assert.False(probe.Exists());
        Assert.False(loose.Exists());
        Assert.True(new SceneObject("New").Exists());
    }
}
