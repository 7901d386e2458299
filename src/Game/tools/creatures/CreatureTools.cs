/*
 * Binds each creature tool to the kind of unit it places. The work is in the base class: Use
 * clamps the touched point to the map, asks whether UnitType can stand there, and then spawns it
 * or plays the refusal effect. The classes here supply only the two values and keep the base
 * OnSpawn, so each new unit starts with its brain stopped.
 */
using Islewright.Tools.Catalog;

namespace Islewright.Tools.Creatures;

public sealed class ChickenToolStrategy(UnitToolKit kit) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.Chicken;
    protected override EObjectType UnitType => EObjectType.Chicken;
}

public sealed class PigToolStrategy(UnitToolKit kit) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.Pig;
    protected override EObjectType UnitType => EObjectType.Pig;
}

public sealed class SheepToolStrategy(UnitToolKit kit) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.Sheep;
    protected override EObjectType UnitType => EObjectType.Sheep;
}

public sealed class WolfToolStrategy(UnitToolKit kit) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.Wolf;
    protected override EObjectType UnitType => EObjectType.Wolf;
}

public sealed class BearToolStrategy(UnitToolKit kit) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.Bear;
    protected override EObjectType UnitType => EObjectType.Bear;
}

public sealed class ZombieToolStrategy(UnitToolKit kit) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.Zombie;
    protected override EObjectType UnitType => EObjectType.Zombie;
}

public sealed class AncientCockroachToolStrategy(UnitToolKit kit) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.AncientCockroach;
    /// <summary>
    /// The tool and the unit have different names here: the small kind is spawned, and the
    /// passability test is made for it too.
    /// </summary>
    protected override EObjectType UnitType => EObjectType.AncientCockroachSmall;
}

public sealed class AcidSlimeToolStrategy(UnitToolKit kit) : AUnitToolStrategy(kit)
{
    public override EToolType Type => EToolType.AcidSlime;
    /// <summary>
    /// Places the big kind, so the ground is tested for the big one.
    /// </summary>
    protected override EObjectType UnitType => EObjectType.AcidSlimeBig;
}
