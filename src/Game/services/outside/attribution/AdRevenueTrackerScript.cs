/*
 * Starts ad revenue tracking for the advertising SDK's network when its scene object starts.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Services.Outside.Attribution;

public sealed class AdRevenueTrackerScript(AAttributionSdkObject sdk) : StartingBehaviour
{
    protected override void OnStart() => sdk.StartAdRevenue([EAdNetwork.AdsSdk]);
}
