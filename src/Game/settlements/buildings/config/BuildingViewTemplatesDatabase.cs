/*
 * Supplies the view template shared by buildings and the weighted sprite variants of each type and
 * level. Load reads the sprites from content and leaves their weights as written. A consumer that
 * draws variants calls Cache first, as BuildingSpriteService does, to turn the weights into
 * running totals.
 */
using Core.Utils.Random;
using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.World.Views;
using Islewright.World.Views.Objects;

namespace Islewright.Settlements.Buildings.Config;

/// <summary>One variant of a level: its building site and the finished building.</summary>
public sealed record WeightBuildingSprite(Sprite Construction, Sprite Completed, int Weight = 1) : ICacheWeighted
{
    /// <summary>
    /// An upper bound for the weighted draw, which holds only once CacheWeight has made the weights
    /// cumulative.
    /// </summary>
    int ICacheWeighted.MaxWeight => Weight;
}

public sealed record BuildingSpriteLevelVo(WeightBuildingSprite[] Sprites)
{
    public BuildingSpriteLevelVo CacheWeight()
    {
        var total = 0;
        // Weights 1, 3, 2 become 1, 4, 6. Run this once only, as a second pass would give 1, 5,
        // 11. The variants are copied, so the loaded records keep their own weights.
        return new BuildingSpriteLevelVo(Array.ConvertAll(Sprites, variant => variant with { Weight = total += variant.Weight }));
    }
}

public sealed record BuildingSpritesVo(EObjectType Type, BuildingSpriteLevelVo[] Levels)
{
    /// <summary>A copy whose weights are cumulative, ready to be drawn from.</summary>
    public BuildingSpritesVo Cache() => this with { Levels = Array.ConvertAll(Levels, level => level.CacheWeight()) };
}

public interface IBuildingViewTemplatesDatabase
{
    Template<BuildingView> GetView();

    BuildingSpritesVo[] Get();
}

public sealed class BuildingViewTemplatesDatabase(Template<BuildingView> buildingView, BuildingSpritesVo[] buildingSprites)
    : IBuildingViewTemplatesDatabase
{
    private const string File = "config/building-sprites.json";

    /// <summary>
    /// Floors and walls are not expected here, since the tile service draws them.
    /// </summary>
    public static BuildingViewTemplatesDatabase Load(ContentLibrary content) => new(
        ViewTemplates.Building,
        content.Read<BuildingSpritesVo[]>(File)
            .OnePerKey(File, record => record.Type, [.. BuildingTypes.Houses, .. BuildingTypes.Environment]));

    public Template<BuildingView> GetView() => buildingView;

    public BuildingSpritesVo[] Get() => buildingSprites;
}
