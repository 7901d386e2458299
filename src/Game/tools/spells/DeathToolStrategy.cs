/*
 * Deals each unit under the brush int.MaxValue damage, an amount that no int health value exceeds,
 * and leaves the death itself to the damage service.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Health;

namespace Islewright.Tools.Spells;

public sealed class DeathToolStrategy(BrushToolKit kit, GameContext game, IDamageService damage)
    : AUnitBrushToolStrategy(kit, game)
{
    public override EToolType Type => EToolType.Death;

    protected override void ProcessUnit(GameEntity entity) => damage.Damage(entity, int.MaxValue);
}
