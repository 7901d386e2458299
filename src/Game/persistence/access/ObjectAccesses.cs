using Ecs.Access.Pool;
using Islewright.Persistence.Records;

namespace Islewright.Persistence.Access;

/// <summary>
/// The objects of the game context that one flag marks. They come back flagged as loaded and in need of a view.
/// </summary>
public abstract class AGameObjectAccess<TState, TAccess>(
    GameContext context, IObjectAccess<GameEntity, TAccess> access, IPool<TState> pool)
    : AMultipleEntityAccess<GameContext, GameEntity, TState, TAccess>(context, access, pool)
    where TState : TAccess
{
    protected abstract Matcher<GameEntity> Kind { get; }

    protected abstract void MarkKind(GameEntity entity);

    protected sealed override Matcher<GameEntity> GetMatcher() => Kind.NoneOf(GameMatcher.Destroyed);

    protected sealed override void OnEntitySetState(GameEntity[] entities)
    {
        foreach (var entity in entities)
        {
            MarkKind(entity);
            entity.isInstantiated = true;
            entity.isLoaded = true;
        }
    }
}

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

    protected override void MarkKind(GameEntity entity) => entity.isPlant = true;
}

public sealed class BuildingStateEntityAccess(
    GameContext context, IObjectAccess<GameEntity, IBuildingState> access, IPool<BuildingState> pool)
    : AGameObjectAccess<BuildingState, IBuildingState>(context, access, pool)
{
    protected override Matcher<GameEntity> Kind => GameMatcher.Building;

    protected override void MarkKind(GameEntity entity) => entity.isBuilding = true;
}
