/*
 * Reacts to units becoming dead by taking the hunger effect off those that still carry it, so that
 * the effect does not stay on a corpse.
 */
using Islewright.Tools.Effects;

namespace Islewright.Units.Death;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 850)]
public sealed class RemoveHungerEffectFromDeadSystem(GameContext game, IEffectService effects)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead);

    /// <summary>
    /// A unit may be destroyed between the trigger and this run, and such a one is passed over.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { isUnit: true, isDead: true, isDestroyed: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var unit in entities)
        {
            if (effects.HasEffect(unit.uid.Value, EEffectType.Hunger))
                effects.RemoveEffect(unit.uid.Value, EEffectType.Hunger);
        }
    }
}
