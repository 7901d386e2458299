/*
 * Holds the init-only settings that AdsSdkManagerWrapper hands to the SDK at its start.
 */
namespace Islewright.Services.Outside.Adverts.Sdk;

/// <summary>The advertising account of one store's build.</summary>
public sealed record AdsSdkConfiguration
{
    /// <summary>
    /// AdsSdkManager overwrites this in a copy before it starts the SDK: a release build keeps this
    /// unit, others get TestAdUnit.
    /// </summary>
    public required string AdUnit { get; init; }
    public required string TestAdUnit { get; init; }
    public required string StoreApplicationId { get; init; }
    public bool AutoStart { get; init; }
    public bool LocationAware { get; init; }
    public bool AllowLegitimateInterest { get; init; }
    public int LogLevel { get; init; }
    public IReadOnlyList<string> MediatedNetworks { get; init; } = [];
}
