using System.Net.NetworkInformation;

namespace CaseStudio.Game.Core;

/// <summary>Any network reachability (carrier data or local network).</summary>
public sealed class DeviceNetwork : INetworkInfo
{
    public static readonly DeviceNetwork Instance = new();

    DeviceNetwork()
    {
    }

    public bool InternetReachable() => NetworkInterface.GetIsNetworkAvailable();
}
