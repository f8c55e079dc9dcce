namespace CaseStudio.Game.Core;

/// <summary>Whether the device can reach the network.</summary>
public interface INetworkInfo
{
    bool InternetReachable();
}
