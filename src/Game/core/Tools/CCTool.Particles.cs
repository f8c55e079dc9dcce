using CaseStudio.Engine;

public static partial class CCTool
{
    /// <summary>Plays every particle system on the object and its active descendants.</summary>
    public static void PlayParticle(SceneObject obj)
    {
        foreach (var p in obj.GetComponentsInChildren<ParticleSystem>(false)) p.Play(false);
    }

    public static void StopParticle(SceneObject obj)
    {
        foreach (var p in obj.GetComponentsInChildren<ParticleSystem>(false)) p.Stop(false);
    }
}
