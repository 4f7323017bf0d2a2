using System.Net.NetworkInformation;

namespace Vexlor.Engine.Net;

public static class Reachability
{
    /// <summary>Answers in the device's place, to rehearse being offline.</summary>
    public static bool? Forced { get; set; }

    /// <summary>Whether the device has a way to that address. It does not ask if anyone listens there.</summary>
    public static bool CanReach(Uri address) =>
        Forced ?? (address.IsLoopback || NetworkInterface.GetIsNetworkAvailable());
}
