namespace ZB.Core.Singleton;

/// <summary>Makes the instance of a singleton type when none is registered.</summary>
public interface ISingletonProvider<out TSingleton>
{
    TSingleton? ProvideSingleton();
}
