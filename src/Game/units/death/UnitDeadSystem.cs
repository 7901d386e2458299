/*
 * Reacts to a unit becoming dead by cutting its ties to the living: interactors, target, task,
 * movement and cooldowns. Only then do the death strategies for its object type run, so they meet
 * a unit already cleared of these.
 */
using Islewright.Units.Cooldowns;
using Islewright.Units.State;

namespace Islewright.Units.Death;

/// <summary>Makes a corpse of a unit that has died: nobody is after it any more, and it is after nothing.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 100)]
public sealed class UnitDeadSystem(GameContext game, ICooldownService cooldowns, List<IUnitDeathStrategy> strategies)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    private readonly GameContext _game = game;

    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead);

    protected override bool Filter(GameEntity entity) => entity is { isUnit: true, isDead: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var unit in entities)
            LayToRest(unit);
    }

    private void LayToRest(GameEntity unit)
    {
        _game.ReleaseInteractors(unit);
        unit.SafeRemoveTarget();
        // The task is set to None, not removed, so the unit still has a task component afterwards.
        if (unit.hasTask)
            unit.ReplaceTask(ETaskType.None);

        // The end-point systems leave out the dead, so none of them would later clear away a
        // leftover move end point.
        unit.StopMove();
        if (unit.hasPath)
            unit.RemovePath();

        cooldowns.ClearEntityCooldowns(unit.uid.Value);

        foreach (var strategy in strategies)
        {
            if (strategy.Type == unit.objectType.Value)
                strategy.Execute(unit);
        }
    }
}
