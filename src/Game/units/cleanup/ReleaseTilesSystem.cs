namespace Islewright.Units.Cleanup;

/// <summary>Frees the tiles that a destroyed plant or building stood on.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 170)]
public sealed class ReleaseTilesSystem(GameContext game, IMap map) : ADestroyedReactionSystem(game)
{
    private readonly List<Vector2Short> _cells = [];

    protected override bool Filter(GameEntity entity) => base.Filter(entity) && (entity.isPlant || entity.isBuilding);

    protected override void Release(GameEntity entity)
    {
        // Copied, because freeing a tile changes the index that lists it.
        _cells.Clear();
        _cells.AddRange(map.PlacedOnTile.GetByValue(entity.uid.Value));

        foreach (var cell in _cells)
            new MapEntity(cell, map).RemovePlacedOnTile();
    }
}
