using Core.Utils.Pool;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Particles;
using Islewright.Tools.Usage;

namespace Islewright.Tools.Families;

/// <summary>A tool that acts on the tiles under the chosen brush.</summary>
public abstract class ABrushToolStrategy(BrushToolKit kit) : IUseToolStrategy
{
    public abstract EToolType Type { get; }

    protected BrushToolKit Kit { get; } = kit;

    public virtual void Use(Vector2 worldPoint)
    {
        if (Kit.Input.GetChosenBrush(Kit.Brushes) is not { } brush)
            return;

        using var positions = ListPool<Vector2Short>.Instance.Obtain();
        Kit.MapMath.GetTilePositions(worldPoint, brush, positions.List);
        if (positions.List.Count > 0)
            InternalModifyTiles(worldPoint.WithZ(), Kit.Input.brushSize.Value, brush, positions.List);
    }

    public virtual void Stop()
    {
    }

    /// <param name="tilePositions">At least one tile, all inside the map. The list is valid only during the call.</param>
    protected abstract void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions);

    /// <summary>Blinks a tile whose type stays; a tile whose type is replaced blinks by itself.</summary>
    protected void Flash(Vector2Short position) => Kit.Particles.Play(EParticleEffectType.TileChange, position);

    /// <summary>Appends the members of the group that stand under the brush, at the cost of one mask test each.</summary>
    protected void CollectUnder(Vector3 worldPoint, Brush brush, Group<GameEntity> group, List<GameEntity> found)
    {
        var area = Kit.MapMath.LocalToWorldRect(worldPoint.Xy().RoundVector2Short(), brush);
        foreach (var entity in group)
        {
            var tile = entity.mapPosition.Value;
            if (area.Contains(tile) && brush.IsFilled(tile.x - area.x, tile.y - area.y))
                found.Add(entity);
        }
    }
}
