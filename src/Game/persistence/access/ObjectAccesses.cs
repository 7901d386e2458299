/*
 * Gives units, plants and buildings their save accesses. The three kinds share one GameContext and
 * differ by a flag, so each class names its flag twice: in the matcher and in the method that
 * marks an entity. The two must agree, or a loaded object would not be found as its own kind at
 * the next save.
 */
using Ecs.Access;
using Ecs.Access.Pool;
using Ecs.Access.States;
using Islewright.Persistence.Records;

namespace Islewright.Persistence.Access;

public sealed class UnitStateEntityAccess(
    GameContext context, IObjectAccess<GameEntity, IUnitState> access, IPool<UnitState> pool)
    : AGameObjectAccess<UnitState, IUnitState>(context, access, pool)
{
    protected override Matcher<GameEntity> Kind => GameMatcher.Unit;

    protected override void MarkKind(GameEntity entity) => entity.isUnit = true;
}

public sealed class PlantStateEntityAccess(
    GameContext context, IObjectAccess<GameEntity, IPlantState> access, IPool<PlantState> pool)
    : AGameObjectAccess<PlantState, IPlantState>(context, access, pool)
{
    protected override Matcher<GameEntity> Kind => GameMatcher.Plant;

    /// <summary>
    /// No plant bridge restores this flag, so the mark has to be set apart from the saved
    /// properties.
    /// </summary>
    protected override void MarkKind(GameEntity entity) => entity.isPlant = true;
}

public sealed class BuildingStateEntityAccess(
    GameContext context, IObjectAccess<GameEntity, IBuildingState> access, IPool<BuildingState> pool)
    : AGameObjectAccess<BuildingState, IBuildingState>(context, access, pool)
{
    protected override Matcher<GameEntity> Kind => GameMatcher.Building;

    protected override void MarkKind(GameEntity entity) => entity.isBuilding = true;
}
