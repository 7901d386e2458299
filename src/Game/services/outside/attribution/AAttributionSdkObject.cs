using Islewright.Engine.Scenes;

namespace Islewright.Services.Outside.Attribution;

public enum EAdNetwork
{
    /// <summary>The network of the game's advertising SDK.</summary>
    AdsSdk,
}

/// <summary>The main object of an attribution SDK.</summary>
public abstract class AAttributionSdkObject : Behaviour
{
    /// <summary>The name under which the SDK looks for this object to call it back.</summary>
    public abstract string CallbackObjectName { get; }

    public abstract void StartAdRevenue(IReadOnlyList<EAdNetwork> networks);
}
