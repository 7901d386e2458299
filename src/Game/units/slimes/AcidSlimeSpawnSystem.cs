/*
 * Spawns big acid slimes on acid tiles at a fixed interval. Each interval adds a share of the
 * map's area to a budget of tries, and each whole try picks one random cell, which yields a slime
 * only if it is acid.
 */
using Islewright.Units.Creation;

namespace Islewright.Units.Slimes;

/// <summary>Acid breeds slimes: now and then a few random tiles are tried, until the world has its fill of them.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 750)]
public sealed class AcidSlimeSpawnSystem(
    GameContext game,
    ITimeProvider time,
    IMapEntityHolder tiles,
    IRandomProvider random,
    IUnitService units) : IntervalExecuteSystem(time, ConstantValues.Unit.ACID_SLIME_SPAWN_INTERVAL)
{
    private readonly SlimeCensus _slimes = new(game);
    private float _amountToTrySpawn;

    protected override void UpdateInterval()
    {
        var map = tiles.MapRect;
        // What the loop leaves below one carries over to the next interval. The cap is the room
        // left under the world limit, so even if every try finds acid, the tries cannot outnumber
        // the free places; with no room left the loop does not run.
        _amountToTrySpawn = MathF.Min(
            _amountToTrySpawn + map.GetArea() / ConstantValues.Unit.ACID_SLIME_TILE_AMOUNT_PER_INTERVAL_SPAWN,
            ConstantValues.Unit.ACID_SLIME_WORLD_LIMIT - _slimes.Count());

        for (; _amountToTrySpawn >= 1; _amountToTrySpawn--)
        {
            var cell = new Vector2Short(random.Range(map.x, map.xMax), random.Range(map.y, map.yMax));
            if (tiles.GetEntity(cell).tileType == ETileType.Acid)
                units.Spawn(EObjectType.AcidSlimeBig, cell);
        }
    }
}
