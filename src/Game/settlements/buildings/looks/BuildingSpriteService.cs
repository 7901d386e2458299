/*
 * Chooses the sprite for a building from its type, level, progress and drawn variant. Tile
 * buildings are handed to the tile service instead. For others the drawn variant is kept in the
 * spriteIndex component, so that the site and the finished building match.
 */
using Core.Utils;
using Core.Utils.Random;
using Islewright.Engine.Graphics;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Buildings.Tiles;

namespace Islewright.Settlements.Buildings.Looks;

public interface IBuildingSpriteService
{
    /// <summary>
    /// Shows the building's level, as a site or finished, in the variant that it drew when that level was begun.
    /// </summary>
    void SetSprite(GameEntity building);
}

public sealed class BuildingSpriteService(
    IBuildingTileService tileService, IBuildingViewTemplatesDatabase viewTemplates, IRandomProvider random)
    : IBuildingSpriteService
{
    /// <summary>
    /// The weights are made cumulative once here, as the weighted draw needs.
    /// </summary>
    private readonly BuildingSpritesVo[] _sprites = Array.ConvertAll(viewTemplates.Get(), record => record.Cache());

    public void SetSprite(GameEntity building)
    {
        var type = building.objectType.Value;
        if (type.IsBuildingTile())
        {
            tileService.UpdateTileSprite(building);
            return;
        }

        // No variant has index -1, so a building without a stored one gets a fresh draw.
        var variant = building.hasSpriteIndex ? building.spriteIndex.Value : -1;
        var (sprite, index) = GetSprite(type, building.level.Value, building.buildingProgress.Value <= 0, variant);
        building.ReplaceSpriteIndex(index);
        building.ReplaceSprite(sprite);
    }

    private (Sprite Sprite, int Index) GetSprite(EObjectType type, int level, bool isCompleted, int index)
    {
        var record = Array.Find(_sprites, record => record.Type == type)
            ?? throw new KeyNotFoundException($"[{nameof(BuildingSpriteService)} No sprite for {type}]");
        var variants = record.Levels[level].Sprites;
        // A stored index that the level lacks, such as 3 among two variants, is also replaced by a
        // new draw.
        if (!variants.HasIndex(index))
            index = random.GetWeightedRandomIndex(variants);

        return (isCompleted ? variants[index].Completed : variants[index].Construction, index);
    }
}
