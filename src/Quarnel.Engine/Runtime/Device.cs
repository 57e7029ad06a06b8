/*
 * Answers come from two places: the runtime tells the kind of system, its description and the
 * network state, while the model, graphics name and memory are read from the options of the
 * current engine.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Quarnel.Engine;

/// <summary>Facts about the machine that the app runs on.</summary>
public static class Device
{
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

    /// <summary>
    /// Desktop is the fallback for whatever is neither Android nor iOS.
    /// </summary>
    public static Family Kind =>
        OperatingSystem.IsAndroid() ? Family.Android : OperatingSystem.IsIOS() ? Family.IPhone : Family.Desktop;

    public static string Model => GameEngine.Current.Options.Hardware.Model;

    /// <inheritdoc cref="Hosting.Hardware.GraphicsName"/>
    public static string GraphicsName => GameEngine.Current.Options.Hardware.GraphicsName;

    public static string SystemDescription => RuntimeInformation.OSDescription;

    /// <inheritdoc cref="Hosting.Hardware.MemoryMegabytes"/>
    public static int MemoryMegabytes => GameEngine.Current.Options.Hardware.MemoryMegabytes;

    /// <summary>Judged from the state of the network interfaces; nothing is sent.</summary>
    public static Network Reachability
    {
        get
        {
            // Loopback is left out because it is normally up even without a network, and would
            // hide that case.
            var links = NetworkInterface.GetAllNetworkInterfaces()
                .Where(link => link.OperationalStatus == OperationalStatus.Up)
                .Select(link => link.NetworkInterfaceType)
                .Where(type => type != NetworkInterfaceType.Loopback)
                .ToList();
            // Must precede the test below, since All is true for an empty list and would report
            // CarrierData.
            if (links.Count == 0)
            {
                return Network.None;
            }

            // One link of another type decides: Wwanpp beside Ethernet gives LocalArea.
            return links.All(type => type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
                ? Network.CarrierData
                : Network.LocalArea;
        }
    }
}
