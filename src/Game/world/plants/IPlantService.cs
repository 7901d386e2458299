using System.Diagnostics.CodeAnalysis;

namespace Game.Services.Plants;

public interface IPlantService
{
    bool IsPlaceFreeAndConditionsSuitable(EObjectType plantType, MapEntity mapEntity);

    /// <summary>Places the plant unless too many of its kind stand around. The tile itself is not tested.</summary>
    bool TrySpreadPlant(EObjectType plantType, Vector2Short placePosition, [NotNullWhen(true)] out GameEntity? plantEntity);

    GameEntity PlacePlant(EObjectType plantType, Vector2Short placePosition);

    bool IsMature(GameEntity entity);

    /// <summary>Lets the strategy try the tile, unless that is off the map, burning or scarred.</summary>
    bool TryExecuteStrategy(ISpreadStrategy strategy, Vector2Short tilePosition, [NotNullWhen(true)] out GameEntity? plantEntity);
}
