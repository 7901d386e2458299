using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Islewright.Engine.Hosting;

public enum Reachability
{
    NoInternet,
    CarrierData,
    LocalData,
}

/// <summary>The machine that the game runs on. The host adds what only its window knows.</summary>
public sealed class Device
{
    private const string Unknown = "n/a";

    public static string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string Name => Environment.MachineName;
    public static string Model => RuntimeInformation.RuntimeIdentifier;
    public static string Processor => $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";

    /// <summary>The same in every run on this machine.</summary>
    public static string Identifier => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Name} {Model}")), 0, 16);

    public string GraphicsName { get; set; } = Unknown;
    public string GraphicsVersion { get; set; } = Unknown;
    public Vector2Int DisplaySize { get; set; }
    public int RefreshRate { get; set; }

    /// <summary>From 0 to 1, or -1 when it is not known.</summary>
    public Func<float> BatteryLevel { get; set; } = () => -1f;

    public Func<Reachability> Reachability { get; set; } =
        () => NetworkInterface.GetIsNetworkAvailable() ? Hosting.Reachability.LocalData : Hosting.Reachability.NoInternet;
}
