namespace ZB.Core.Singleton;

/// <summary>A provider that reads its singleton from a resource path.</summary>
public interface IResourceSingletonProvider
{
    string SingletonResourcePath { get; }
}
