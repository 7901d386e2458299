namespace Game.Services.Vision.Impls;

/// <summary>
/// The units and plants that leave the world together, marked so that a viewer forgets them all in one sweep of its lists,
/// however many there are: a burning forest takes hundreds of plants at once.
/// </summary>
public sealed class Departures
{
    private readonly EntityMarks _units = new();
    private readonly EntityMarks _plants = new();

    public void Reset(List<GameEntity> entities)
    {
        _units.Clear();
        _plants.Clear();
        foreach (var entity in entities)
        {
            if (entity.isUnit)
                _units.Add(entity);
            if (entity.isPlant)
                _plants.Add(entity);
        }
    }

    public void RemoveFrom(VisionContext vision)
    {
        if (!_units.IsEmpty)
            _units.RemoveFrom(vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Units));
        if (!_plants.IsEmpty)
            _plants.RemoveFrom(vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Plants));
    }
}
