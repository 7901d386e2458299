/*
 * Feeds a unit from the tile under it: once the harvest cooldown is over, the tile loses one level
 * and the unit's hunger value goes up.
 */
using Islewright.Units.Cooldowns;
using Islewright.Units.Trees;
using Islewright.World.Terrain;

namespace Game.Ai.Tasks.Impls.Eating;

/// <summary>Crops the grass that the unit stands on.</summary>
public sealed class EatGroundTileTask(
    IMapEntityHolder tiles,
    IMapService map,
    ITileLayersService layers,
    ICooldownService cooldowns) : AActionTask
{
    private const int Mouthful = 5;

    public override string Name => "eat ground tile";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // The cooldown is only read here, never started.
        if (cooldowns.HasCooldown(entity, ECooldownType.Harvest))
            return ETaskStatus.Continue;

        var tile = tiles.GetEntity(entity.mapPosition.Value);
        if (!layers.IsGrassLayer(tile.tileType))
            return ETaskStatus.Failure;

        map.ChangeTileLevel(tile, -1);
        // Hunger counts fullness, capped at the maximum: with a maximum of 100, 90 becomes 95 and
        // 98 becomes 100.
        entity.ReplaceHunger(Math.Min(entity.hunger.Value + Mouthful, entity.maxHunger.Value));
        return ETaskStatus.Success;
    }
}
