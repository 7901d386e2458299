using Islewright.Tools.Effects;
using Islewright.Tools.Health;

namespace Islewright.Units.Conditions;

/// <summary>Acid eats at whoever stands in it.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 720)]
public sealed class AcidDamageSystem(
    GameContext game,
    ITimeProvider time,
    IMap map,
    IMapEntityHolder tiles,
    IEffectService effects,
    IDamageService damage) : IntervalExecuteSystem(time, ConstantValues.Tiles.ACID_DAMAGE_INTERRUPTION)
{
    private readonly Group<GameEntity> _units = game.GetGroup(GameMatcher.Unit);

    protected override void UpdateInterval()
    {
        // Most worlds hold no acid at all: one look over the tiles spares a look under thousands of feet.
        if (!map.TileTypes.ValueArray.Contains(ETileType.Acid))
            return;

        foreach (var unit in _units)
        {
            if (unit is { isDestroyed: false, isDead: false, hasMapPosition: true }
                && tiles.GetEntity(unit.mapPosition.Value).tileType == ETileType.Acid
                && !effects.HasEffect(unit.uid.Value, EEffectType.AcidImmune))
                damage.Damage(unit, ConstantValues.Tiles.ACID_DAMAGE);
        }
    }
}
