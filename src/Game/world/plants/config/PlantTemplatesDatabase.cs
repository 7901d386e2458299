/*
 * Holds the plant view template and the sprites for each plant type and level, which Load builds
 * from the plant parameters it reads itself.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.World.Views;
using Islewright.World.Views.Objects;

namespace Db.Objects.Plant;

public sealed record SpriteVariants(IReadOnlyList<Sprite> Variants);

/// <param name="Sprites">One entry for each stage of growth.</param>
public sealed record PlantVo(EObjectType Type, SpriteVariants[] Sprites);

public interface IPlantTemplatesDatabase
{
    Template<PlantView> PlantView { get; }
    PlantVo[] Plants { get; }

    IReadOnlyList<Sprite> Get(EObjectType type, int level);
}

public sealed record PlantTemplatesDatabase(Template<PlantView> PlantView, PlantVo[] Plants) : IPlantTemplatesDatabase
{
    public static PlantTemplatesDatabase Load(ContentLibrary content)
    {
        return new(ViewTemplates.Plant, Array.ConvertAll(PlantsParametersDatabase.Load(content).Plants, SpritesOf));

        // Levels run from 0 to MaxLevel inclusive, so a MaxLevel of 3 loads four sets of sprites.
        PlantVo SpritesOf(PlantParametersVo plant) => new(plant.Type,
        [
            .. Enumerable.Range(0, plant.MaxLevel + 1)
                .Select(level => new SpriteVariants(content.Sprites.Frames($"plant/{plant.Type}/{level}"))),
        ]);
    }

    /// <summary>
    /// Finds the plant by position, not by search: the type at PLANT_OBJECTS_SHIFT + 2 must be the
    /// third entry. The plant types therefore have to be in order and without gaps.
    /// </summary>
    public IReadOnlyList<Sprite> Get(EObjectType type, int level) =>
        Plants[(int)type - ConstantValues.PLANT_OBJECTS_SHIFT].Sprites[level].Variants;
}
