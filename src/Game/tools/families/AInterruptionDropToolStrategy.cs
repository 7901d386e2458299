using Islewright.Tools.Particles;

namespace Islewright.Tools.Families;

/// <summary>Drops particles onto random tiles and acts where they land, even after the tool has been put away.</summary>
public abstract class AInterruptionDropToolStrategy(BrushToolKit kit) : ARandomInterruptionTool(kit)
{
    protected abstract EParticleEffectType ParticleType { get; }

    protected override void Execute(Vector3 worldPoint, List<Vector2Short> tilePositions)
    {
        var target = PickTile(tilePositions);
        Kit.Particles.Play(ParticleType, target).Subscribe(() => ApplyParticle(target));
    }

    protected abstract void OnComplete(MapEntity entity);

    protected virtual void ApplyParticle(Vector2Short position)
    {
        var tile = Kit.Tiles.GetEntityOrEmpty(position);
        if (!tile.Equals(MapEntity.Empty))
            OnComplete(tile);
    }
}
