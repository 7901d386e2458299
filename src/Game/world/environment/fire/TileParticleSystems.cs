/*
 * Starts an effect where a level is added to a map group and stops it where one is removed. The
 * subclasses choose the group and the effect, one for fire and one for scars.
 * FireDistributionSystem and RestoreAfterBurntSystem play the burnt effect themselves as well,
 * whenever they store a new scar.
 */
using Islewright.Tools.Particles;

namespace Ecs.Map.Systems.Environment.Fire;

/// <summary>Shows an effect on a tile for as long as the tile holds a level.</summary>
public abstract class ATileParticleSystem(IParticleEffectService particles, EParticleEffectType effect) : IExecuteSystem
{
    protected abstract MapComponents<int> Levels { get; }

    public void Execute()
    {
        foreach (var tile in Levels.GetAddedCollection())
            particles.Play(effect, tile);
        // Stops follow starts, so a tile found in both collections ends without the effect.
        foreach (var tile in Levels.GetRemovedCollection())
            particles.Stop(effect, tile);
    }
}

[Install(ExecutionType.Game, ExecutionPriority.Low, 450)]
public sealed class DrawFireParticleSystem(IMap map, IParticleEffectService particles)
    : ATileParticleSystem(particles, EParticleEffectType.Fire)
{
    protected override MapComponents<int> Levels => map.Fires;
}

[Install(ExecutionType.Game, ExecutionPriority.Low, 430)]
public sealed class SetTileBurntColorSystem(IMap map, IParticleEffectService particles)
    : ATileParticleSystem(particles, EParticleEffectType.Burnt)
{
    protected override MapComponents<int> Levels => map.Burnts;
}
