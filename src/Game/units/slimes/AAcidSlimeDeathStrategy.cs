/*
 * Removes a dying slime and spawns two of the next smaller size where it stood. The base class
 * does the work and the subclasses only name the dying and the following size, so one big slime
 * can lead to two normal ones and then four small ones.
 */
using Islewright.Units.Creation;
using Islewright.Units.Death;

namespace Islewright.Units.Slimes;

/// <summary>A slime leaves two smaller ones instead of a corpse.</summary>
public abstract class AAcidSlimeDeathStrategy(IUnitService units) : IUnitDeathStrategy
{
    public abstract EObjectType Type { get; }
    protected abstract EObjectType SpawnType { get; }

    public void Execute(GameEntity entity)
    {
        // The position is still read after this, so setting the flag must leave that component in
        // place.
        entity.isDestroyed = true;
        units.Spawn(SpawnType, entity.position.Value);
        units.Spawn(SpawnType, entity.position.Value);
    }
}

public sealed class AcidSlimeBigDeathStrategy(IUnitService units) : AAcidSlimeDeathStrategy(units)
{
    public override EObjectType Type => EObjectType.AcidSlimeBig;
    protected override EObjectType SpawnType => EObjectType.AcidSlimeNormal;
}

public sealed class AcidSlimeNormalDeathStrategy(IUnitService units) : AAcidSlimeDeathStrategy(units)
{
    public override EObjectType Type => EObjectType.AcidSlimeNormal;
    protected override EObjectType SpawnType => EObjectType.AcidSlimeSmall;
}
