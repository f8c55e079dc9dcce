using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Roads;

/// <summary>Draws as the headless backend does, and looks at the cases each photograph takes as it is taken.</summary>
public sealed class PhotoWatch(IGraphicsBackend inner, HashSet<SceneObject> known) : IGraphicsBackend
{
    public List<CasePaint> Photos { get; } = new();

    public void Render(Camera camera)
    {
        if (camera.GetComponent<PhoneScreenShot>() != null) Photos.Add(CasePaint.Look($"photograph {Photos.Count + 1}", known, camera));
        inner.Render(camera);
    }

    public void ReadBack(RenderTexture target) => inner.ReadBack(target);
}
