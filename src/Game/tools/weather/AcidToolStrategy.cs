/*
 * Drops acid and turns the tile it lands on into Acid, then wakes that tile.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;

namespace Islewright.Tools.Weather;

public sealed class AcidToolStrategy(BrushToolKit kit, IMapService map) : AFormToolStrategy(kit)
{
    public override EToolType Type => EToolType.AcidRain;

    protected override EParticleEffectType ParticleType => EParticleEffectType.FlyAcid;
    /// <summary>
    /// The single zero offset keeps the form to the tile itself, where the freezing tool also takes
    /// in the neighbours.
    /// </summary>
    protected override Vector2Short[] Form { get; } = [new(0, 0)];

    protected override void OnComplete(MapEntity entity)
    {
        map.UpdateTileType(entity, ETileType.Acid);

        // Only tiles that are awake spill.
        entity.SetSleep(false);
    }
}
