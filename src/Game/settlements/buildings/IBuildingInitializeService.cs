using Islewright.World.Views.Objects;

namespace Islewright.Settlements.Buildings;

public interface IBuildingInitializeService
{
    /// <summary>Gives a newly linked view the effects that belong to its kind of building.</summary>
    void InitializeBuilding(BuildingView view, GameEntity entity);
}
