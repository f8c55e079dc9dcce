/*
 * Lets singletons receive creation and destruction callbacks, which their base classes find by
 * type test.
 */
namespace CaseStudio.Game.Interim;

public interface ISingletonCreateHandler
{
    void OnSingletonCreated();
}

public interface IComponentSingletonAwakeHandler
{
    void OnSingletonAwake();
}

public interface IComponentSingletonDestroyHandler
{
    void OnSingletonDestroy();
}
