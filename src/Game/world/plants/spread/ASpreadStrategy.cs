/*
 * Carries the planting shared by the spread strategies; a subclass only names its kind.
 * PlantSpreadSystem calls TryPlant by way of PlantService, and reads Interruption after a success.
 */
using System.Diagnostics.CodeAnalysis;
using Db.Objects.Plant;

namespace Game.Services.Plants.Impls.SpreadStrategies;

/// <summary>Plants one of the plant types of its kind, chosen at random.</summary>
public abstract class ASpreadStrategy(
    ESpreadType spreadType,
    IPlantsParametersDatabase plantsParametersDatabase,
    IPlantsSpreadDatabase plantsSpreadDatabase,
    IPlantService plantService,
    IRandomProvider randomProvider) : ISpreadStrategy
{
    private readonly PlantSpreadVo _spread = plantsSpreadDatabase.Get(spreadType);

    private readonly EObjectType[] _plants =
        [.. plantsParametersDatabase.Plants.Where(plant => plant.SpreadType == spreadType).Select(plant => plant.Type)];

    public float Interruption => randomProvider.Range(_spread.MinSpreadTime, _spread.MaxSpreadTime);

    public bool TryPlant(MapEntity mapEntity, [NotNullWhen(true)] out GameEntity? plantEntity)
    {
        plantEntity = null;
        // Drawn before the tile is tested, so an attempt can fail although another plant of the
        // kind would have fitted.
        var type = _plants[randomProvider.Range(_plants.Length)];
        // The tile must be tested first, since TrySpreadPlant looks only at the crowding.
        if (!plantService.IsPlaceFreeAndConditionsSuitable(type, mapEntity)
            || !plantService.TrySpreadPlant(type, mapEntity.tilePosition, out plantEntity))
            return false;

        plantEntity.ReplaceCurrentAnimation(AnimationKeys.PLANT_APPEAR);
        return true;
    }
}
