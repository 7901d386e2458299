/*
 * Visits the growing plants every half second and moves each on by at most one step. The level it
 * writes is what PlantUpgradeSystem turns into a sprite. Clearing the growing flag takes a plant
 * out of the group and ends its visits.
 */
using Core.Utils.Pool;
using Db.Objects.Plant;

namespace Ecs.Game.Systems.Plant;

/// <summary>Raises growing plants level by level until they are mature.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 230)]
public sealed class GrowSystem(GameContext game, ITimeProvider timeProvider, IPlantsParametersDatabase plantsParameters)
    : IntervalExecuteSystem(timeProvider, UPDATE_INTERVAL)
{
    private const float UPDATE_INTERVAL = 0.5f;

    private readonly ITimeProvider _time = timeProvider;
    private readonly Group<GameEntity> _growing = game.GetGroup(GameMatcher.Growing);

    protected override void UpdateInterval()
    {
        // Walks a copy, because Grow can remove a plant from the group on the way.
        using var plants = ListPool<GameEntity>.Instance.Obtain();
        _growing.GetEntities(plants.List);
        foreach (var plant in plants.List)
            Grow(plant, _time.Time);
    }

    private void Grow(GameEntity plant, float now)
    {
        var parameters = plantsParameters.Get(plant.objectType.Value);
        if (!plant.hasLastLevelChange)
        {
            // Only starts the clock, so the next level needs a full LevelChangeTime from here.
            plant.AddLastLevelChange(now);
        }
        else if (plant.level.Value >= parameters.MaxLevel)
        {
            plant.isGrowing = false;
        }
        else if (now - plant.lastLevelChange.Value > parameters.LevelChangeTime)
        {
            plant.ReplaceLevel(plant.level.Value + 1);
            // Counts from now, not from the moment the step was due: with a time of 10 seconds, a
            // step made at 10.4 puts the next one after 20.4.
            plant.ReplaceLastLevelChange(now);
        }
    }
}
