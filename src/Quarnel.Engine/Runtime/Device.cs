using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Quarnel.Engine;

/// <summary>Facts about the machine that the app runs on.</summary>
public static class Device
{
    private const long BytesPerMegabyte = 1024 * 1024;

    public enum Family
    {
        Desktop,
        Android,
        IPhone,
    }

    public enum Network
    {
        None,
        CarrierData,
        LocalArea,
    }

    public static Family Kind =>
        OperatingSystem.IsAndroid() ? Family.Android : OperatingSystem.IsIOS() ? Family.IPhone : Family.Desktop;

    public static string Model => $"{Kind} ({RuntimeInformation.OSArchitecture})";

    public static string SystemDescription => RuntimeInformation.OSDescription;

    /// <summary>The memory that the process may use; 0 when that is unknown.</summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    /// <summary>Judged from the state of the network interfaces; nothing is sent.</summary>
    public static Network Reachability
    {
        get
        {
            var links = NetworkInterface.GetAllNetworkInterfaces()
                .Where(link => link.OperationalStatus == OperationalStatus.Up)
                .Select(link => link.NetworkInterfaceType)
                .Where(type => type != NetworkInterfaceType.Loopback)
                .ToList();
            if (links.Count == 0)
            {
                return Network.None;
            }

            return links.All(type => type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
                ? Network.CarrierData
                : Network.LocalArea;
        }
    }
}
