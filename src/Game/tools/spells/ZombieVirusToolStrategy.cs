/*
 * Turns each Human or HumanWarrior under the brush into a zombie by spawning a new unit and
 * removing the old one.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Units.Creation;

namespace Islewright.Tools.Spells;

/// <summary>Replaces people with zombies and leaves no body behind.</summary>
public sealed class ZombieVirusToolStrategy(BrushToolKit kit, GameContext game, IUnitService units)
    : AUnitBrushToolStrategy(kit, game)
{
    public override EToolType Type => EToolType.ZombieVirus;

    protected override void ProcessUnit(GameEntity entity)
    {
        // Other units, zombies among them, pass through untouched.
        if (entity.objectType.Value is not (EObjectType.Human or EObjectType.HumanWarrior))
            return;

        // Only the position is handed over; the zombie is a new entity and takes nothing else from
        // the person.
        units.Spawn(EObjectType.Zombie, entity.position.Value);
        entity.isDead = true;
        entity.isDestroyed = true;
    }
}
