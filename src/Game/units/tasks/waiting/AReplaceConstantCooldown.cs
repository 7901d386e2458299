/*
 * Starts cooldowns whose length does not depend on the unit. The abstract class seals GetTime to
 * return Time, and its base writes that length to the cooldown service under the unit's uid and
 * the CooldownType, so a concrete leaf only names its timer and length. Leaves with the same
 * CooldownType share one timer per unit, and the later start replaces the earlier.
 */
using Islewright.Units.Cooldowns;

namespace Game.Ai.Tasks.Impls.Cooldown;

public abstract class AReplaceConstantCooldown(ICooldownService cooldowns) : AReplaceCooldown(cooldowns)
{
    /// <summary>
    /// Read at each start, and the same for whichever unit runs the leaf.
    /// </summary>
    protected abstract float Time { get; }

    protected sealed override float GetTime(GameEntity entity) => Time;
}

public sealed class ReplaceCorpseEatingCooldownTask(ICooldownService cooldowns) : AReplaceConstantCooldown(cooldowns)
{
    public override string Name => "replace corpse eating cooldown";
    protected override ECooldownType CooldownType => ECooldownType.Harvest;
    protected override float Time => 1;
}

/// <summary>
/// Two and a half times as long as for a corpse, but on the same Harvest timer, so either replaces
/// what is left of the other.
/// </summary>
public sealed class ReplaceTileEatingCooldownTask(ICooldownService cooldowns) : AReplaceConstantCooldown(cooldowns)
{
    public override string Name => "replace tile eating cooldown";
    protected override ECooldownType CooldownType => ECooldownType.Harvest;
    protected override float Time => 2.5f;
}

public sealed class ReplaceGardenBedMakingCooldown(ICooldownService cooldowns) : AReplaceConstantCooldown(cooldowns)
{
    public override string Name => "replace garden bed making cooldown";
    protected override ECooldownType CooldownType => ECooldownType.Building;
    protected override float Time => ConstantValues.Unit.Human.MAKE_GARDEN_BED_TIME;
}

/// <summary>
/// Shares the Building timer with garden bed making, so a unit cannot have both running side by
/// side.
/// </summary>
public sealed class ReplaceWalkwayMakingCooldownTask(ICooldownService cooldowns) : AReplaceConstantCooldown(cooldowns)
{
    public override string Name => "replace walkway making cooldown";
    protected override ECooldownType CooldownType => ECooldownType.Building;
    protected override float Time => ConstantValues.Unit.Human.WALKWAY_MAKING_TIME;
}

/// <summary>
/// Runs on the Farming timer, so it leaves a Building cooldown of the same unit untouched.
/// </summary>
public sealed class ReplaceWheatPlantingCooldownTask(ICooldownService cooldowns) : AReplaceConstantCooldown(cooldowns)
{
    public override string Name => "replace wheat planting cooldown";
    protected override ECooldownType CooldownType => ECooldownType.Farming;
    protected override float Time => ConstantValues.Unit.Human.WHEAT_PLANTING_TIME;
}

/// <summary>
/// Although the name says add, a running pursuit timer is replaced: each run of this leaf grants
/// the full time again.
/// </summary>
public sealed class ReplacePursuitCooldownTask(ICooldownService cooldowns) : AReplaceConstantCooldown(cooldowns)
{
    public override string Name => "add pursuit cooldown";
    protected override ECooldownType CooldownType => ECooldownType.Pursuit;
    protected override float Time => ConstantValues.Unit.MAX_PURSUIT_TIME;
}
