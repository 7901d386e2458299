namespace Game.Services.Vision.Impls;

/// <summary>The units and plants that leave the world in one frame, sorted once so that every viewer forgets them fast.</summary>
public sealed class Departures
{
    /// <summary>Up to this many, searching a viewer's list for each is faster than looking up all that it sees.</summary>
    private const int FewUnits = 8;

    private readonly HashSet<GameEntity> _units = [];
    private readonly List<(Vector2Short Cell, GameEntity Plant)> _plants = [];
    private readonly Predicate<GameEntity> _hasLeft;

    public Departures() => _hasLeft = _units.Contains;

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
        var units = vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Units);
        if (_units.Count > FewUnits)
        {
            units.RemoveAll(_hasLeft);
        }
        else
        {
            foreach (var unit in _units)
                units.Remove(unit);
        }

        // A plant never moves, so only a viewer who saw its tile can have seen it.
        var area = vision.VisibleTiles;
        foreach (var (cell, plant) in _plants)
        {
            if (area.Contains(cell))
                vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Plants).Remove(plant);
        }
    }
}
