namespace Islewright.Settlements.Core.Gardens;

/// <summary>Plans a settlement's fields and hands out their tiles for digging, sowing and harvesting.</summary>
public interface IGardenBedSettlementService
{
    /// <summary>Reopens the area of a tile that has stopped being a garden bed.</summary>
    void ClearSingleTile(SettlementEntity entity, Vector2Short position);

    /// <summary>Whether the tile may be dug now.</summary>
    bool IsValidTile(SettlementEntity settlementEntity, Vector2Short position);

    bool NeedGardenBed(SettlementEntity entity);

    /// <summary>The next tile to dig. With every area completed it tries to plan a new one instead, and answers false.</summary>
    bool TryGetPosition(SettlementEntity entity, out Vector2Short position);

    bool TryGetRandomWith(SettlementEntity entity, Func<MapEntity, bool> condition, out MapEntity gardenBed);

    /// <summary>Appends the tiles of all areas, dug or not, that meet the condition.</summary>
    void GetGardenBedsWith(SettlementEntity entity, Func<MapEntity, bool> condition, List<MapEntity> buffer);

    /// <summary>No tile of the area is a garden bed or can become one.</summary>
    bool IsCorrupted(SettlementEntity entity, GardenBedArea gardenBed);

    GardenBedArea? GetArea(SettlementEntity entity, Vector2Short position);

    bool RemoveArea(SettlementEntity entity, GardenBedArea gardenBedArea);

    /// <summary>The number of dug tiles.</summary>
    int GetCount(SettlementEntity entity);
}
