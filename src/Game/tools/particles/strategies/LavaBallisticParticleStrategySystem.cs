using Islewright.Tools.Particles.Config;
using Islewright.Tools.Particles.Factories;

namespace Islewright.Tools.Particles.Strategies;

/// <summary>The lava that a volcano throws; it splashes over the tile it hits and that tile's four neighbours.</summary>
/// <remarks>Bound with the particle strategies, so it runs where their installer stands.</remarks>
[Ignore]
public sealed class LavaBallisticParticleStrategySystem(
    IReadOnlyList<IParticlePool> pools,
    IBallisticParticleSettingsDatabase database,
    IRandomProvider random,
    ITimeProvider time,
    IMapEntityHolder tiles,
    IMapService map) : ABallisticParticleStrategySystem(EParticleEffectType.BallisticLava, pools, database, random, time)
{
    private static readonly Vector2Short[] Form = [new(0, -1), new(-1, 0), new(0, 1), new(1, 0), new(0, 0)];

    protected override void OnComplete(Vector2Short tile)
    {
        foreach (var offset in Form)
        {
            if (tiles.MapRect.Contains(tile + offset))
                map.UpdateTileType(tile + offset, ETileType.YellowLava);
        }
    }
}
