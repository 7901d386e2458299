using Game.Services.Plants;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;

namespace Islewright.Tools.Planting;

/// <summary>Sets one plant on the touched tile, if the tile is free and suits it.</summary>
public abstract class APlantToolStrategy(IMapEntityHolder tiles, IPlantService plants) : IUseToolStrategy
{
    public abstract EToolType Type { get; }

    protected abstract EObjectType PlantType { get; }

    public virtual void Use(Vector2 worldPoint)
    {
        var position = worldPoint.RoundVector2Short();
        if (tiles.MapRect.Contains(position) && plants.IsPlaceFreeAndConditionsSuitable(PlantType, tiles.GetEntity(position)))
            plants.PlacePlant(PlantType, position);
    }

    public virtual void Stop()
    {
    }
}
