/*
 * Looks for grass in a small circle around the unit and aims at the first grass tile it hits, with
 * harvesting as the task. Random draws come first, then a sweep over the whole circle.
 */
using Islewright.Units.State;
using Islewright.Units.Trees;
using Islewright.World.Terrain;

namespace Game.Ai.Tasks.Impls.Find.Food;

/// <summary>Aims at a patch of grass close by.</summary>
public sealed class FindGroundFoodTask(
    IMapMath mapMath,
    IMapEntityHolder tiles,
    IRandomProvider random,
    ITileLayersService layers) : AActionTask
{
    private const int BrushSize = 2;
    private const int Draws = 10;

    /// <summary>
    /// Reused between calls to avoid allocations, so it must be cleared before each fill.
    /// </summary>
    private readonly List<Vector2Short> _cells = [];

    public override string Name => "find ground food";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasPosition)
            return ETaskStatus.Failure;

        _cells.Clear();
        mapMath.GetTilePositions(entity.position.Value, ConstantValues.BrushName.CIRCLE, BrushSize, _cells);

        // Drawn at random first, so that a herd does not all graze in one direction.
        for (var i = 0; i < Draws && _cells.Count > 0; i++)
        {
            if (TryGraze(entity, _cells[random.Range(_cells.Count)]))
                return ETaskStatus.Success;
        }

        // Draws may repeat a cell or miss the only grassy one. The sweep tries them all, so
        // failure means there is no grass in the circle.
        foreach (var cell in _cells)
        {
            if (TryGraze(entity, cell))
                return ETaskStatus.Success;
        }

        return ETaskStatus.Failure;
    }

    /// <summary>
    /// Changes the unit only when the tile is grass.
    /// </summary>
    private bool TryGraze(GameEntity entity, Vector2Short cell)
    {
        var tile = tiles.GetEntity(cell);
        if (!layers.IsGrassLayer(tile.tileType))
            return false;

        entity.AimAt(tile, ETaskType.Harvesting);
        return true;
    }
}
