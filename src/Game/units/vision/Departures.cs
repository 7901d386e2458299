using System.Runtime.InteropServices;

namespace Game.Services.Vision.Impls;

/// <summary>
/// The units and plants that leave the world in one frame, sorted once so that every viewer forgets them fast: in a crowd,
/// hundreds of viewers see hundreds of units each.
/// </summary>
public sealed class Departures
{
    private readonly EntityMarks _units = new();
    private readonly List<(Vector2Short Cell, GameEntity Plant)> _plants = [];

    public void Reset(List<GameEntity> entities)
    {
        _units.Clear();
        _plants.Clear();
        foreach (var entity in entities)
        {
            if (entity.isUnit)
                _units.Add(entity);
            else if (entity.isPlant)
                _plants.Add((entity.mapPosition.Value, entity));
        }
    }

    public void RemoveFrom(VisionContext vision)
    {
        if (!_units.IsEmpty)
            _units.RemoveFrom(vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Units));

        // A plant never moves, so only a viewer who saw its tile can have seen it.
        var area = vision.VisibleTiles;
        foreach (var (cell, plant) in CollectionsMarshal.AsSpan(_plants))
        {
            if (area.Contains(cell))
                vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Plants).Remove(plant);
        }
    }
}
