namespace ZB.Core.Singleton;

/// <summary>Told at the end of the wake-up of a component singleton that is not a duplicate.</summary>
public interface IComponentSingletonAwakeHandler
{
    void OnSingletonAwake();
}
