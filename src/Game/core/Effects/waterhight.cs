using CaseStudio.Engine;

#pragma warning disable CS8981 // the name is the one scene files use
/// <summary>Fills the water's material to 1 minus the local height of the marker object.</summary>
public class waterhight : Component
{
    public SceneObject? water;
    public SceneObject? pengzhuang;

    protected override void OnUpdate()
    {
        if (!water.Exists() || !pengzhuang.Exists()) return;
        water.GetComponent<MeshRenderer>()?.Material?.SetFloat("_FillAmount", 1f - pengzhuang.Transform.LocalPosition.Y);
    }
}
#pragma warning restore CS8981
