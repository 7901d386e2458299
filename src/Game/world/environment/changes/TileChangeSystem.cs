/*
 * Plays a particle effect at each position in the replaced group, which it only reads, as
 * MapEntityTileChangeCollectorSystem clears it in the cleanup.
 */
using Islewright.Tools.Particles;

namespace Ecs.Map.Systems;

/// <summary>Flashes every tile that changed.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 590)]
public sealed class TileChangeSystem(IMap map, IParticleEffectService particles) : IExecuteSystem
{
    public void Execute()
    {
        foreach (var position in map.TileTypes.Replaced.Keys)
            particles.Play(EParticleEffectType.TileChange, position);
    }
}
