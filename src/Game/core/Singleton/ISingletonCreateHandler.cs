namespace ZB.Core.Singleton;

/// <summary>Told once, right after the instance has been registered.</summary>
public interface ISingletonCreateHandler
{
    void OnSingletonCreated();
}
