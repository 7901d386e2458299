using Islewright.Tools.Brushes;

namespace Islewright.Tools.Families;

/// <summary>Acts on the plants and buildings under the brush, once for every tile of theirs that it covers.</summary>
public abstract class AStaticGameEntityProcessingTool(BrushToolKit kit, GameContext game) : AInterruptionToolStrategy(kit)
{
    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        foreach (var position in tilePositions)
        {
            Flash(position);
            if (game.GetPlacedOn(Kit.Tiles.GetEntity(position)) is { } placed)
                ProcessEntity(placed);
        }
    }

    protected abstract void ProcessEntity(GameEntity entity);
}
