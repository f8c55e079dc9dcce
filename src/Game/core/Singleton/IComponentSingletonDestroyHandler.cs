namespace ZB.Core.Singleton;

/// <summary>Told when the registered component instance is destroyed, before it is unregistered.</summary>
public interface IComponentSingletonDestroyHandler
{
    void OnSingletonDestroy();
}
