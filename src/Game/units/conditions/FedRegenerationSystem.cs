using Islewright.Tools.Health;
using Islewright.Units.Cooldowns;

namespace Islewright.Units.Conditions;

/// <summary>The well-fed heal, once they have been left in peace for a while.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 240)]
public sealed class FedRegenerationSystem(GameContext game, ITimeProvider time, ICooldownService cooldowns, IHealthService health)
    : IntervalExecuteSystem(time, ConstantValues.Unit.FED_REGENERATION_INTERVAL), IDisposable
{
    private readonly Group<GameEntity> _living =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Animal).NoneOf(GameMatcher.Dead, GameMatcher.Destroyed));

    // Most of a crowd is at full health, and reading the health of thousands took milliseconds at every round.
    private readonly WholeHealthMarks _whole = new(game);

    public void Dispose() => _whole.Dispose();

    protected override void UpdateInterval()
    {
        foreach (var unit in _living)
        {
            if (_whole.IsWhole(unit))
                continue;

            if (unit.health.Value >= unit.maxHealth.Value)
                _whole.MarkWhole(unit);
            else if (1 - (float)unit.hunger.Value / unit.maxHunger.Value <= ConstantValues.Unit.HUNGER_THRESHOLD
                && !cooldowns.HasCooldown(unit, ECooldownType.Regeneration))
                health.Add(unit, ConstantValues.Unit.FED_REGENERATION_VALUE);
        }
    }
}
