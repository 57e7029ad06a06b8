using System.Net.NetworkInformation;

namespace Quarnel.App.Platform.Identity;

/// <summary>The hardware address of the device's network interface.</summary>
public static class HardwareAddress
{
    /// <summary>Upper-case hex digits without separators; empty when no interface has an address.</summary>
    public static string Read() => Choose(NetworkInterface.GetAllNetworkInterfaces()
        .Where(link => link.NetworkInterfaceType != NetworkInterfaceType.Loopback) // Linux gives it twelve zeros.
        .Select(link => (link.Description, link.GetPhysicalAddress().ToString())));

    public static string Choose(IEnumerable<(string Description, string Address)> interfaces) =>
        interfaces.FirstOrDefault(link => link.Description == "en0" || link.Address.Length > 0).Address ?? "";

    /// <summary>Joins the pairs of digits with colons. An odd last digit is dropped.</summary>
    public static string Format(string digits) =>
        string.Join(':', Enumerable.Range(0, digits.Length / 2).Select(pair => digits.Substring(pair * 2, 2)));
}
