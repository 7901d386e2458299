/*
 * Gives the three sizes of acid slime the AcidImmune effect through one shared Execute. The sealed
 * classes differ only in the Type they report, which names the object type that the strategy is
 * for.
 */
using Islewright.Tools.Effects;
using Islewright.Units.Creation;

namespace Islewright.Units.Slimes;

/// <summary>Slimes are born immune to acid.</summary>
public abstract class AAcidSlimeSpawnStrategy(IEffectService effects) : IUnitSpawnStrategy
{
    public abstract EObjectType Type { get; }

    /// <summary>
    /// Reads the uid, so the entity must have its identity before this runs.
    /// </summary>
    public void Execute(GameEntity entity) => effects.AddEffect(entity.uid.Value, EEffectType.AcidImmune);
}

public sealed class AcidSlimeSmallSpawnStrategy(IEffectService effects) : AAcidSlimeSpawnStrategy(effects)
{
    public override EObjectType Type => EObjectType.AcidSlimeSmall;
}

public sealed class AcidSlimeNormalSpawnStrategy(IEffectService effects) : AAcidSlimeSpawnStrategy(effects)
{
    public override EObjectType Type => EObjectType.AcidSlimeNormal;
}

public sealed class AcidSlimeBigSpawnStrategy(IEffectService effects) : AAcidSlimeSpawnStrategy(effects)
{
    public override EObjectType Type => EObjectType.AcidSlimeBig;
}
