/*
 * Drops fire and passes the tile it lands on to the fire service. The tool makes no check of its
 * own on the tile before it calls Burn.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.World.Phenomena.Ground;

namespace Islewright.Tools.Weather;

public sealed class FireToolStrategy(BrushToolKit kit, IFireService fire) : AInterruptionDropToolStrategy(kit)
{
    public override EToolType Type => EToolType.Fire;

    protected override EParticleEffectType ParticleType => EParticleEffectType.FlyFire;

    protected override void OnComplete(MapEntity entity) => fire.Burn(entity);
}
