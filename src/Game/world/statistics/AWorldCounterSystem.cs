namespace Islewright.World.Statistics;

/// <summary>
/// Counts the entities of one sort into a world statistic: up when they appear, or down when they are destroyed.
/// One that appears and is destroyed in the same frame is counted both ways, or the number would sink below the truth.
/// </summary>
public abstract class AWorldCounterSystem<TEntity>(Context<TEntity> context, WorldContext world)
    : AReactiveSystemWithPool<TEntity>(context) where TEntity : Entity, new()
{
    protected abstract void Count(WorldEntity info, int entities);

    protected sealed override void Execute(List<TEntity> entities) => Count(world.infoEntity!, entities.Count);
}
