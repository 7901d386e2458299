/*
 * Keeps one record per shipyard: where its row of piers starts, which way it runs and how many
 * piers stand. AddShipyard fixes the start and direction, and later recounts change nothing but
 * the number. The next pier position follows from that number, so RecountPierCount must be called
 * after a pier appears or goes.
 */
using Core.Utils;
using Islewright.World.Terrain;

namespace Islewright.Settlements.Buildings.Sea;

public sealed class ShipyardService(
    ITileLayersService tileLayers, IMapEntityHolder tiles, GameContext game, IPierService pierService)
    : IShipyardService
{
    private const int PierLength = ConstantValues.Tiles.SHIPYARD_PIER_LENGTH;

    // A cell beyond each side of the shipyard, and the way from there out to sea.
    private static readonly Vector2Short[] PierPositions = [new(0, 4), new(0, -1), new(-3, 1), new(2, 2)];
    /// <summary>
    /// Pairs with PierPositions by index, so both arrays must keep the same length and order.
    /// </summary>
    private static readonly Vector2Short[] PierOrientation =
        [Vector2Short.up, Vector2Short.down, Vector2Short.left, Vector2Short.right];

    private readonly List<ShipyardData> _datas = [];

    /// <summary>
    /// The count doubles as the index of the next free cell: with 2 piers standing, indexes 0 and 1
    /// are taken and index 2 is returned. Null when the row is full, has no site or the shipyard is
    /// unknown.
    /// </summary>
    public Vector2Short? GetNextPierPosition(Uid shipyardUid) =>
        Get(shipyardUid) is { HasPierSite: true, CurrentPierCount: < PierLength } data
            ? data.GetPierCell(data.CurrentPierCount)
            : null;

    public Uid? GetShipyardByPierPosition(Vector2Short position)
    {
        foreach (var data in _datas)
        {
            var offset = data.PierPosition - position;
            if ((offset.x == 0 || offset.y == 0) && offset.x + offset.y <= PierLength)
                return data.EntityUid;
        }

        return null;
    }

    public ShipyardData? Get(Uid shipyardUid) => IndexOf(shipyardUid) is var index and >= 0 ? _datas[index] : null;

    public void AddShipyard(GameEntity entity) => _datas.Add(RecountPierCount(InitializePier(entity)));

    public bool CanBuildPier(Uid shipyardUid) => GetNextPierPosition(shipyardUid) is not null;

    public bool RemoveShipyard(Uid shipyard) => _datas.RemoveWithSwapFirst(data => data.EntityUid == shipyard);

    public void RecountPierCount(Uid shipyard)
    {
        var index = IndexOf(shipyard);
        if (index < 0)
            throw new KeyNotFoundException($"[{nameof(ShipyardService)}] No shipyard with such uid");

        // The record is a value type, so the changed copy has to be written back into the list.
        _datas[index] = RecountPierCount(_datas[index]);
    }

    public void Clear() => _datas.Clear();

    private int IndexOf(Uid shipyard) => _datas.FindIndex(data => data.EntityUid == shipyard);

    private ShipyardData InitializePier(GameEntity shipyard)
    {
        for (var i = 0; i < PierPositions.Length; i++)
        {
            var cell = shipyard.mapPosition.Value + PierPositions[i];
            // The first side that fits wins. A standing pier marks the site as well as water does.
            if (tiles.MapRect.Contains(cell) && (tileLayers.IsWaterLayer(tiles.GetEntity(cell).tileType) || HasPier(cell)))
                return new ShipyardData(shipyard.uid.Value, cell, PierOrientation[i]);
        }

        // This constructor leaves the orientation at zero, which makes HasPierSite false and
        // CanBuildPier refuse.
        return new ShipyardData(shipyard.uid.Value);
    }

    private ShipyardData RecountPierCount(ShipyardData data)
    {
        var count = 0;
        // Counting stops at the first gap: piers at indexes 0, 1 and 3 give 2, so the gap is
        // filled next.
        while (count < PierLength && HasPier(data.GetPierCell(count)))
            count++;
        return data with { CurrentPierCount = count };
    }

    /// <summary>
    /// The map test comes first because a row may run off the map. A pier flagged as destroyed no
    /// longer counts, even if its tile still refers to it.
    /// </summary>
    private bool HasPier(Vector2Short cell) =>
        tiles.MapRect.Contains(cell)
        && game.GetEntityWithUid(tiles.GetEntity(cell).placedOnTile) is { isDestroyed: false } placed
        && pierService.IsPier(placed);
}
