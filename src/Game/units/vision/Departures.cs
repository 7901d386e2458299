namespace Game.Services.Vision.Impls;

/// <summary>The units and plants that leave the world in one frame, sorted once so that every viewer forgets them fast.</summary>
public sealed class Departures
{
    /// <summary>Up to this many are compared by address, which unlike hashing need not fetch the seen entity.</summary>
    private const int FewUnits = 8;

    private readonly List<GameEntity> _units = [];
    private readonly HashSet<GameEntity> _unitSet = [];
    private readonly List<(Vector2Short Cell, GameEntity Plant)> _plants = [];
    private readonly Predicate<GameEntity> _hasLeft;

    public Departures() => _hasLeft = HasLeft;

    public void Reset(List<GameEntity> entities)
    {
        _units.Clear();
        _unitSet.Clear();
        _plants.Clear();
        foreach (var entity in entities)
        {
            if (entity.isUnit && _unitSet.Add(entity))
                _units.Add(entity);
            else if (entity.isPlant)
                _plants.Add((entity.mapPosition.Value, entity));
        }
    }

    public void RemoveFrom(VisionContext vision)
    {
        if (_units.Count > 0)
            vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Units).RemoveAll(_hasLeft);

        // A plant never moves, so only a viewer who saw its tile can have seen it.
        var area = vision.VisibleTiles;
        foreach (var (cell, plant) in _plants)
        {
            if (area.Contains(cell))
                vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Plants).Remove(plant);
        }
    }

    private bool HasLeft(GameEntity seen)
    {
        if (_units.Count > FewUnits)
            return _unitSet.Contains(seen);

        foreach (var unit in _units)
        {
            if (ReferenceEquals(unit, seen))
                return true;
        }

        return false;
    }
}
