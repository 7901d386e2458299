namespace Islewright.Settlements.Buildings.Sea;

/// <summary>Knows where each shipyard's piers go and how many stand.</summary>
public interface IShipyardService
{
    Vector2Short? GetNextPierPosition(Uid shipyardUid);

    /// <summary>The first shipyard whose pier site lies in line with the cell.</summary>
    Uid? GetShipyardByPierPosition(Vector2Short position);

    ShipyardData? Get(Uid shipyardUid);

    /// <summary>Looks for the pier site, once and for all.</summary>
    void AddShipyard(GameEntity entity);

    bool CanBuildPier(Uid shipyardUid);

    bool RemoveShipyard(Uid shipyard);

    void RecountPierCount(Uid shipyard);

    void Clear();
}
