/*
 * Turns an entity that has an object type into a working plant. Health and kind come from the
 * parameters, and a new plant also gets its start items and level 0. The spread flags set here
 * decide which group of PlantGroupsService it joins.
 */
using Db.Objects.Plant;
using Ecs.Common.Components;
using Islewright.Units.Items;

namespace Game.Services.Plants.Impls;

public sealed class PlantFactory(
    IPlantViewPool plantViewPool,
    IPlantsParametersDatabase plantsParametersDatabase,
    IItemService itemService,
    IStartItemsDatabase startItemsDatabase) : IPlantFactory
{
    public ILinkable Create(GameEntity entity)
    {
        var plant = plantsParametersDatabase.Get(entity.objectType.Value);
        entity.ReplaceHealth(plant.Health);
        entity.ReplaceMaxHealth(plant.Health);
        // Set even on a loaded plant that was mature; GrowSystem clears it again when it finds the
        // level at its maximum.
        entity.isGrowing = true;
        entity.isBushSpread = plant.SpreadType == ESpreadType.Bush;
        entity.isSandSpread = plant.SpreadType == ESpreadType.Sand;
        entity.isForestSpread = plant.SpreadType == ESpreadType.Tree;
        entity.isGardenBedSpread = plant.SpreadType == ESpreadType.GardenBed;
        entity.isSnowSpread = plant.SpreadType == ESpreadType.Snow;
        entity.isTree = plant.PlantType == EPlantType.Tree;
        entity.isBush = plant.PlantType == EPlantType.Bush;

        // A plant that was saved in the frame of its making comes back without a level, and is as good as new.
        if (!entity.isLoaded || !entity.hasLevel)
        {
            itemService.AddItems(entity.uid.Value, startItemsDatabase.GetItems(plant.Type));
            // Writing the level also wakes PlantUpgradeSystem, which picks the first sprite.
            entity.ReplaceLevel(0);
        }

        return plantViewPool.Spawn();
    }
}
