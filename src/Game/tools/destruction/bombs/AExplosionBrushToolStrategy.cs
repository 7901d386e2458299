/*
 * Turns the landing of a dropped bomb into a blast. OnComplete looks up the radius, then
 * MakeExplosion plays the particle, hands the two Process methods to the explosion service as
 * callbacks, and shakes the camera. Subclasses decide what the blast does to a tile and to an
 * object.
 */
using Islewright.Tools.Families;
using Islewright.Tools.Particles;

namespace Islewright.Tools.Destruction.Bombs;

/// <summary>Drops bombs under the brush; each explodes as it lands.</summary>
public abstract class AExplosionBrushToolStrategy(BrushToolKit kit, BlastKit blast)
    : AInterruptionDropToolStrategy(kit), IExplosionTool
{
    public abstract EParticleEffectType ExplosionParticle { get; }

    protected BlastKit Blast { get; } = blast;

    public abstract void ProcessExplosionOnTile(MapEntity entity, float power);

    public abstract void ProcessExplosionOnObject(GameEntity entity, float power);

    /// <summary>
    /// Both the radius and the shake are looked up by Type, so a new kind of bomb needs a record in
    /// each of the two tables.
    /// </summary>
    protected override void OnComplete(MapEntity entity) =>
        MakeExplosion(entity.tilePosition, Blast.Settings.GetSettingVo(Type).Radius);

    private void MakeExplosion(Vector2Short position, int radius)
    {
        Kit.Particles.Play(ExplosionParticle, position);
        Blast.Explosions.Explode(position, radius, ProcessExplosionOnTile, ProcessExplosionOnObject);
        Blast.Shaker.Shake(Type);
    }
}
