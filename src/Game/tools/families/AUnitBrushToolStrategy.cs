using Core.Utils.Pool;
using Islewright.Tools.Brushes;

namespace Islewright.Tools.Families;

/// <summary>Acts on every living unit under the brush.</summary>
public abstract class AUnitBrushToolStrategy(BrushToolKit kit, GameContext game) : AInterruptionToolStrategy(kit)
{
    private readonly Group<GameEntity> _livingUnits =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Unit, GameMatcher.MapPosition).NoneOf(GameMatcher.Dead));

    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        foreach (var position in tilePositions)
            Flash(position);

        // Collected first, because a unit that the tool kills leaves the group.
        using var units = ListPool<GameEntity>.Instance.Obtain();
        CollectUnder(worldPoint, brush, _livingUnits, units.List);
        foreach (var unit in units.List)
            ProcessUnit(unit);
    }

    protected abstract void ProcessUnit(GameEntity entity);
}
