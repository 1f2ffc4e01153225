using System.Net.NetworkInformation;

namespace Sniper.Engine;

/// <summary>How the machine reaches the internet, as the operating system reports it.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

/// <summary>The network reachability of the platform; tests put a fixed answer in place of the probe.</summary>
public static class Network
{
    /// <summary>Asked on every read; the default asks the operating system's network interfaces.</summary>
    public static Func<NetworkReachability> Probe { get; set; } = AskOperatingSystem;

    public static NetworkReachability internetReachability => Probe();

    public static NetworkReachability AskOperatingSystem()
    {
        try
        {
            var best = NetworkReachability.NotReachable;
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up) continue;
                switch (nic.NetworkInterfaceType)
                {
                    case NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel:
                        continue;
                    case NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp:
                        if (best == NetworkReachability.NotReachable) best = NetworkReachability.ReachableViaCarrierDataNetwork;
                        break;
                    default:
                        return NetworkReachability.ReachableViaLocalAreaNetwork;
                }
            }
            return best;
        }
        catch (NetworkInformationException e)
        {
            Debug.LogWarning($"The network interfaces could not be read: {e.Message}");
            return NetworkReachability.NotReachable;
        }
    }
}
