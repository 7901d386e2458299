/*
 * Damages the owner on entering lava and at each tick spent there, and asks for a separate Burning
 * effect. The effect ends itself: the first tick that finds the owner off the lava, dead or due
 * for destruction removes it.
 */
using Islewright.Tools.Effects.Tuning;
using Islewright.Tools.Health;
using Islewright.World.Terrain;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>Hurts the owner for as long as it stands in lava. The fire that it starts outlasts it.</summary>
public sealed class LavaBurningEffectImpl(
    IEffectVariablesDatabase database,
    ITimeProvider time,
    IDamageService damage,
    IEffectService effects,
    IMapEntityHolder tiles,
    ITileLayersService layers) : ATickableEffectWithVariables<LavaBurningVariables>(database, time)
{
    public override EEffectType Type => EEffectType.LavaBurning;

    public override void Apply(EffectEntity effect, GameEntity owner)
    {
        base.Apply(effect, owner);
        // This is only a request; the apply rule still drops it for an owner with FireImmune.
        effects.AddEffect(owner.uid.Value, EEffectType.Burning);
        damage.Damage(owner, (int)Variables.Damage);
    }

    public override void End(EffectEntity effect, GameEntity owner)
    {
    }

    protected override void Tick(EffectEntity effect, GameEntity owner, int steps)
    {
        // The dead are sorted out before the tile is looked up. The cast drops the fraction after
        // multiplying, so a damage of 1.5 over 3 steps takes 4, not 3.
        if (!owner.isDead && !owner.hasDestroyAfter && layers.IsLavaLayer(tiles.GetEntity(owner.mapPosition.Value).tileType))
            damage.Damage(owner, (int)(Variables.Damage * steps));
        else
            effects.RemoveEffect(owner.uid.Value, Type);
    }
}
