/*
 * Lowers the scars of burnt tiles in slices, at a pace taken from the configuration, and plays the
 * burnt effect again for each scar that remains.
 */
using Core.Utils.Pool;
using Db.Tiles;
using Islewright.Tools.Particles;

namespace Ecs.Map.Systems.Environment.Fire;

/// <summary>Heals the scars of fire step by step.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 570)]
public sealed class RestoreAfterBurntSystem(
    IMapEntityHolder tiles,
    ITileFireDistributionDatabase fireSettings,
    ITimeProvider timeProvider,
    IParticleEffectService particles) : AMapDataBlockSystem(timeProvider)
{
    private const int HealingStep = 10;

    public override void Initialize()
    {
        base.Initialize();
        // Replaces the interval set by the base constructor: a coefficient of 4 gives 0.25
        // seconds. Load accepts only values above 0, which this division needs.
        Interval = 1f / fireSettings.BurntRestoreCoeff;
    }

    protected override ListPool<MapEntity>.Reusable GetCollection() => tiles.GetEntities(map => map.Burnts.GetGroupCollection());

    protected override void ProcessEntity(MapEntity tile)
    {
        // A scar of 25 goes to 15, then 5, and is then removed, so healing does not leave a scar
        // of 0 behind.
        if (tile.burnt <= HealingStep)
        {
            tile.RemoveBurnt();
            return;
        }

        tile.ReplaceBurnt(tile.burnt - HealingStep);
        particles.Play(EParticleEffectType.Burnt, tile.tilePosition);
    }
}
