namespace CaseStudio.Game.Tests.Painting;

[Collection("Game")]
public sealed class StencilStepTests
{
    [Fact]
    public void Smoke()
    {
        using var s = new StencilScene(design: 2, phone: 0);
        Assert.Equal("1/3", s.ProgressText);
        s.CompleteLayer();
        Assert.Equal("2/3", s.ProgressText);
        s.CompleteLayer();
        s.CompleteLayer();
        Assert.Equal("3/3", s.ProgressText);
        s.DragPeel(600);
        Assert.True(s.Scene.Game.Until(() => !s.Step.SceneObject.ActiveInHierarchy, 10));
    }
}
